namespace Roadhold.Units;

/// <summary>How an enemy's attack reaches a hero.</summary>
public abstract class EnemyBehaviourBase : Component
{
    public abstract void AttackHero(HeroBase hero, EnemyStat enemyStat, float damageMultiplier, bool isCritical);
}
