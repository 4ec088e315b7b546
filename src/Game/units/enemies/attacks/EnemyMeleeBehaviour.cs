/*
 * Scales the enemy's damage, applies it to the hero in the same call, and reports what TakeDamage
 * returned to the node's EnemyBase, even when that is zero.
 */
namespace Roadhold.Units;

/// <summary>A blow that lands at once.</summary>
public sealed class EnemyMeleeBehaviour : EnemyBehaviourBase
{
    public override void AttackHero(HeroBase hero, EnemyStat enemyStat, float damageMultiplier, bool isCritical)
    {
        var dealt = hero.TakeDamage(enemyStat.damage * damageMultiplier, isCritical);
        if (dealt > 0)
        {
            Effects.Spawn(isCritical ? EnemyEffects.CriticalBlow : EnemyEffects.Blow, hero.GetCenter());
        }

        Node.Require<EnemyBase>().NotifyDamageDealt(dealt);
    }
}
