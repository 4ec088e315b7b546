namespace Roadhold.Units;

/// <summary>Plays an enemy's clips by state and turns it left or right.</summary>
public sealed class EnemyAnimationBase(RigRenderer _skeletonAnimation) : Component
{
    public const string NormalAttack = "attack";
    public const string SkillAttack = "attack_skill";
    public const string Skill = "skill";

    public string attackAnimAsset = NormalAttack;
    public string idleAnimAsset = "idle";
    public string moveAnimAsset = "move";
    public string dieAnimAsset = "die";

    // Nothing in the game calls this; it stays as the class has always offered it.
    public RigRenderer GetSkeletonAnim() => _skeletonAnimation;

    public string GetAnimationName(EnemyState state) => state switch
    {
        EnemyState.Move => moveAnimAsset,
        EnemyState.Attack => attackAnimAsset,
        EnemyState.Die => dieAnimAsset,
        _ => idleAnimAsset,
    };

    public RigClip GetAnimationReference(EnemyState state) => _skeletonAnimation.Rig.GetClip(GetAnimationName(state));

    public float GetLength(EnemyState state) => GetAnimationReference(state).Length;

    /// <summary>
    /// With <paramref name="isReturnIdle"/> the clip plays once, whatever <paramref name="isLoop"/> says, and the idle loop follows.
    /// </summary>
    public void SetHeroAnimation(EnemyState state, bool isLoop, bool isReturnIdle)
    {
        _skeletonAnimation.Play(GetAnimationName(state), isLoop && !isReturnIdle);
        if (isReturnIdle)
        {
            _skeletonAnimation.Queue(idleAnimAsset, loop: true);
        }
    }

    /// <summary>Loops a state's clip at normal speed.</summary>
    public void Loop(EnemyState state)
    {
        SetScale(1);
        SetHeroAnimation(state, isLoop: true, isReturnIdle: false);
    }

    public void SetScale(float scale) => _skeletonAnimation.Speed = scale;

    public void Facing(int dir) => _skeletonAnimation.Facing = dir;

    public void SetAttackAnimation(string? animationAsset) => attackAnimAsset = animationAsset ?? attackAnimAsset;
}
