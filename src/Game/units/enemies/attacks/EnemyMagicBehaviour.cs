namespace Roadhold.Units;

/// <summary>Leaves the attack to one of the enemy's abilities.</summary>
public sealed class EnemyMagicBehaviour : EnemyBehaviourBase
{
    public EnemyAbility? ability;

    public override void AttackHero(HeroBase hero, EnemyStat enemyStat, float damageMultiplier, bool isCritical) =>
        ability?.ActiveAbility(hero, enemyStat, damageMultiplier, isCritical);
}
