/*
 * Hides the hero and protects him while a separate effect object carries out the brawl.
 * ActiveSkill starts both, and the effect reports back through OnDone, which is OnSkillDone; a
 * change of state during the skill reaches the same method through the base class.
 * isBruceSkillActive tells whether there is a brawl to undo and bars a second start.
 */
namespace Roadhold.Units;

/// <summary>Vanishes into a brawl around his target, where nothing can hurt him. His hits sometimes land an extra blow.</summary>
public sealed class Bruce : HeroBase
{
    private const float ExtraBlowChance = 0.05f;

    private BruceSkill1Control? skillFx;
    private bool isBruceSkillActive;

    public override void ActiveSkill()
    {
        if (isBruceSkillActive || isUseSkill || GetSkillType(SkillKind.Active) is null)
        {
            return;
        }

        var target = GetSkillTarget();
        BeginSkill(HeroState.Skill);
        SetBrawling(true);
        skillFx ??= Companion<BruceSkill1Control>(BruceSkill1Control.TemplatePath);
        skillFx.Position = target?.Position ?? Vector2.Zero;
        skillFx.OnDone = OnSkillDone;
        skillFx.ShowSkill(this);
    }

    public override void OnSkillDone()
    {
        skillFx?.CancelSkill();
        // This method can also run with no brawl on; the flag keeps the puff and the end gesture
        // from playing then.
        if (isBruceSkillActive)
        {
            SetBrawling(false);
            _heroMeshRender!.PlayGesture(EndGesture);
        }

        base.OnSkillDone();
        ReturnIdle();
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (SecondSkill is { Kind: SkillKind.Passive } passive && MPHelper.RandomPercent(ExtraBlowChance))
        {
            BruceSkill1Control.ShowBlow(enemy);
            enemy.TakeDamage(this, ShareOfShot(passive), isCrit: false);
        }
    }

    [Template("Heroes/bruce")]
    private static Node Build() => Assemble<Bruce>("bruce").Node;

    /// <summary>
    /// Falls back to the nearest enemy in play when no target can be acquired. With no enemy at all
    /// it gives null, and ActiveSkill places the brawl at Vector2.Zero.
    /// </summary>
    private EnemyBase? GetSkillTarget() => AcquireTarget() ?? EnemiesInPlay.MinBy(enemy => Vector2.Distance(Position, enemy.Position));

    private void SetBrawling(bool brawling)
    {
        isBruceSkillActive = brawling;
        isProtected = brawling;
        _heroMeshRender!.Alpha = brawling ? 0 : 1;
        Effects.Spawn(HitEffects.Puff, GetCenter());
    }
}
