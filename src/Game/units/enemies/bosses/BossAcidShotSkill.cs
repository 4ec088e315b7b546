namespace Roadhold.Units;

/// <summary>Turns one of a shooting boss's shots into acid.</summary>
public sealed class BossAcidShotSkill(Node warningFx, EnemyRangeBehaviour rangeBehaviour) : BossChargedAttackSkill(cooldown: 8, warningFx)
{
    private readonly EnemyShot acid = EnemyShot.Of(EnemyBulletKind.Acid);

    /// <summary>The tank fills during the run-in too.</summary>
    protected override bool IsCharging => true;

    public override void OnAttackAnimationStarted()
    {
        base.OnAttackAnimationStarted();
        if (isSkillAttack)
        {
            rangeBehaviour.SetNextShotPrefabs(acid);
        }
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        rangeBehaviour.ClearNextShotPrefabs(acid);
    }
}
