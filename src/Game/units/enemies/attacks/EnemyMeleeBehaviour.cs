namespace Roadhold.Units;

/// <summary>A blow that lands at once.</summary>
public sealed class EnemyMeleeBehaviour : EnemyBehaviourBase
{
    public override void AttackHero(HeroBase hero, EnemyStat enemyStat, float damageMultiplier, bool isCritical)
    {
        // A swing that a skill has emptied, such as the throw of a snowball, is no blow at all.
        if (damageMultiplier <= 0)
            return;

        var dealt = hero.TakeDamage(enemyStat.damage * damageMultiplier, isCritical);
        if (dealt > 0)
            EnemyEffects.Spawn(isCritical ? EnemyEffects.CriticalBlow : EnemyEffects.Blow, hero.GetCenter());
        Node.Require<EnemyBase>().NotifyDamageDealt(dealt);
    }
}
