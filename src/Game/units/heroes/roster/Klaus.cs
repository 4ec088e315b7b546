/*
 * Holds the active skill back until a shot is fired. ActiveSkill stores an enemy in
 * pendingSantaSkillTarget and begins the skill in the attack state; the next shot runs
 * OnAttackEventForSantaSkill, which sends the blizzard bullet and ends the skill. OnSkillDone
 * clears the stored enemy, so a change to another state or the end of the attack loop before that
 * shot drops the blizzard. One such bullet is tracked in activeSantaGunBullet, and running off, a
 * wave's end or his destruction removes it.
 */
namespace Roadhold.Units;

/// <summary>Turns his next attack into a blizzard. Whatever he hits attacks more slowly.</summary>
public sealed class Klaus : HeroBase
{
    public const string WetSocksSlowSource = "Klaus.WetSocks";

    private const string santaGunBulletPrefab = SantaGunBullet.TemplatePath;
    private const float santaGunBulletSpeed = 12;
    private const float santaSnowAttackSpeedSlowPercent = 50;
    private const float attackSpeedSlowPercent = 25;

    private Node? activeSantaGunBullet;
    private EnemyBase? pendingSantaSkillTarget;

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnAttackEventForSantaSkill);
    }

    public override void ActiveSkill()
    {
        if (GetSkillType(SkillKind.Active) is null || AcquireTarget() is not { } target)
        {
            return;
        }

        isFocus = FocusOn(Position, focusHoldTime: 0.2f, scaleTime: 0.2f);
        if (!isAttackingEnemy)
        {
            ReturnIdle();
        }

        BeginSkill(HeroState.Attack);
        pendingSantaSkillTarget = target;
        _heroMeshRender!.PlayGesture(CastGesture);
    }

    /// <summary>His skill runs in the attack state, so any other state ends it.</summary>
    public override void SetHeroState(HeroState state)
    {
        if (state != HeroState.Attack)
        {
            // Runs even when the base class then refuses the change, for example when Idle is
            // asked for while he is already idle.
            OnSkillDone();
        }

        if (state == HeroState.Run)
        {
            DisableActiveSantaGunBullet();
        }

        base.SetHeroState(state);
    }

    public override void OnSkillDone()
    {
        pendingSantaSkillTarget = null;
        base.OnSkillDone();
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (SecondSkill is { } wetSocks)
        {
            enemy.ApplyAttackSpeedSlow(WetSocksSlowSource, attackSpeedSlowPercent * Percent.Hundredth, wetSocks.duration);
        }
    }

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        DisableActiveSantaGunBullet();
    }

    protected override void OnAttackLoopEnded() => OnSkillDone();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisableActiveSantaGunBullet();
    }

    [Template("Heroes/klaus")]
    private static Node Build() => Assemble<Klaus>("klaus").Node;

    private void OnAttackEventForSantaSkill()
    {
        if (pendingSantaSkillTarget is not { } target)
        {
            return;
        }

        // The enemy may have left play since the skill was cast; the skill then ends without a
        // bullet.
        if (target.IsInPlay && GetSkillType(SkillKind.Active) is { } skill)
        {
            SpawnSantaGunBullet(target, skill);
        }

        OnSkillDone();
        ReturnIdle();
    }

    private void SpawnSantaGunBullet(EnemyBase target, SkillModel skill)
    {
        DisableActiveSantaGunBullet();
        _heroMeshRender!.PlayGesture(EndGesture);
        activeSantaGunBullet = PlayerBullet.Pool.Spawn(santaGunBulletPrefab, GetSpawnBulletTrans().Position);
        // The bullet is given the enemy's position at this moment, not the enemy itself, so the
        // aim is fixed when it is fired.
        activeSantaGunBullet.Require<SantaGunBullet>()
            .Setup(this, target.Position, ShareOfShot(skill), santaSnowAttackSpeedSlowPercent * Percent.Hundredth, santaGunBulletSpeed);
    }

    private void DisableActiveSantaGunBullet()
    {
        activeSantaGunBullet?.Despawn();
        // Forgetting the node keeps a later call from despawning it again after the pool may have
        // lent it out anew.
        activeSantaGunBullet = null;
    }
}
