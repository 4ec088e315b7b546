namespace Roadhold.Units;

/// <summary>Trades a blow for a hurled boulder of snow.</summary>
public sealed class BossSnowBallSkill(Node warningFx, Node bulletSpawnPoint) : BossChargedAttackSkill(cooldown: 10, warningFx)
{
    public float damageMultiplier = 1.5f;

    private readonly EnemyShot snowBall = EnemyShot.Of(EnemyBulletKind.Boulder);

    public override float GetAttackDamageMultiplier() => isSkillAttack ? 0 : 1;

    // Another skill of the boss may have changed the clip since this one became ready.
    public override void OnAttackAnimationStarted()
    {
        base.OnAttackAnimationStarted();
        ApplyAttackAnimation();
    }

    protected override void Unleash()
    {
        if (enemy.LivingTarget is { } target)
        {
            snowBall.Fire(bulletSpawnPoint.Position, target, enemy._enemyStat.damage * damageMultiplier, isCritical: false);
        }
    }
}
