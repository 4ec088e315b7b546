/*
 * Picks the firing line that crosses the most enemies, charges, and fires a single shot along it.
 * ActiveSkill chooses the angle and starts IActive, which waits 0.1 seconds, shows the charge for
 * 1 second and then calls OnSkillDone. That method is the one that fires, so ending the skill and
 * releasing the shot are the same step. OnWaveClean sets cancleBullet first to end the skill
 * without a shot.
 */
namespace Roadhold.Units;

/// <summary>Charges one shot along the most crowded line. His critical damage is doubled.</summary>
public sealed class Redeyes : HeroBase
{
    private const float critDamge = 100;
    private const float AimTime = 0.1f;
    private const float skillCharge = 1;
    private const float RayLength = 100;
    private const int MostHitsCounted = 10;
    private const float CheckPointDistance = 10;

    /// <summary>The lines that he tries, in degrees; the first is taken when all are equally good.</summary>
    private static readonly float[] checkPoint = [0, 7, -7, 14, -14, 22, -22, 32, -32, 45, -45];

    private static readonly Vector2 centerPoint = new(0, 1.1f);

    private Node fxCharge = null!;
    private DeadShot? bullet;
    private Routine? charge;
    private bool cancleBullet;
    private bool hasPassive;

    public override void OnInits()
    {
        base.OnInits();
        UpdatePassive();
    }

    public override void ActiveSkill()
    {
        BeginSkill(HeroState.Skill);
        _heroAnimation!.PlayAnim(_heroAnimation.GetAnimationName(HeroState.Attack)!, isLoop: false);
        // The best angle becomes a point 10 units away from a spot 1.1 above his position, and he
        // aims at that.
        AimTarget(Position + centerPoint + (Maths.Direction(checkPoint.MaxBy(CountHits)) * CheckPointDistance));
        _heroMeshRender!.PlayGesture(CastGesture);
        charge = StartRoutine(IActive());
    }

    public override void OnSkillDone()
    {
        // Settled before cancleBullet is reset below. An end that comes before the charge has run
        // out still fires, unless it was cancelled.
        var fires = isUseSkill && !cancleBullet;
        if (cancleBullet)
        {
            _heroMeshRender!.StopGesture();
        }

        base.OnSkillDone();
        cancleBullet = false;
        // Needed when the skill ends early; otherwise IActive would go on and call OnSkillDone a
        // second time.
        charge?.Stop();
        fxCharge.SetActive(false);
        if (fires)
        {
            OnCreateBullet();
        }
    }

    public override void OnWaveClean()
    {
        // Set ahead of the base call, so that an OnSkillDone made from there already sees the
        // cancellation. With no skill in use it stays false and the next shot is unaffected.
        cancleBullet = isUseSkill;
        base.OnWaveClean();
    }

    [Template("Heroes/redeyes")]
    private static Node Build()
    {
        var hero = Assemble<Redeyes>("redeyes", out var body);
        hero.fxCharge = Beams.BuildCharge(body.bulletSpawnPosRifle.Child("fxCharge"), DeadShot.Ember, skillCharge).SetActive(false);
        hero.fxCharge.LocalRotation = -Bursts.Forward;
        Beams.AddRay(hero.fxCharge, DeadShot.Ember.WithAlpha(0.8f), length: 16, thickness: 0.12f);
        return hero.Node;
    }

    private void UpdatePassive()
    {
        // OnInits may run again; the flag keeps the bonus at 100 rather than adding it once per
        // run.
        if (!hasPassive && GetSkillType(SkillKind.Passive) is not null)
        {
            hasPassive = true;
            heroData.AddCritDamageBuff(critDamge);
        }
    }

    /// <summary>
    /// Hits above 10 do not count: lines with 12 and 15 enemies tie, and the one listed earlier in
    /// checkPoint wins.
    /// </summary>
    private int CountHits(float angle) =>
        Math.Min(MostHitsCounted, Physics.Raycast(Position, Maths.Direction(angle), RayLength, GameConstant.EnemyTag).Length);

    private IEnumerator<Wait> IActive()
    {
        yield return Wait.Seconds(AimTime);
        isFocus = FocusOn(GetSpawnBulletTrans().Position, focusHoldTime: 0.25f, scaleTime: 0.5f);
        fxCharge.SetActive(true);
        yield return Wait.Seconds(skillCharge);
        OnSkillDone();
    }

    private void OnCreateBullet()
    {
        if (GetSkillType(SkillKind.Active) is not { } skill)
        {
            return;
        }

        bullet ??= Companion<DeadShot>(DeadShot.TemplatePath);
        (bullet.Position, bullet.Node.Rotation) = (GetSpawnBulletTrans().Position, curHeroBehavior!.GetBulletRot());
        // Switching the node off and on makes a reused shot go through its activation again.
        bullet.Node.SetActive(false).SetActive(true);
        bullet.SetHero(this);
        bullet.Setup(ShareOfDps(skill), bullet.Node.Up);
        _heroMeshRender!.PlayGesture(EndGesture);
    }
}
