namespace Roadhold.Units;

/// <summary>An enemy's numbers; <see cref="blood"/> is its current health.</summary>
public sealed class EnemyStat : Component
{
    public double blood;
    public double damage;

    /// <summary>Percent of damage removed.</summary>
    public float armor;

    /// <summary>Attacks per second; at 0 only the animation paces them.</summary>
    public float attackSpeed;

    public float attackRange;
    public float moveSpeed;

    public void ScaleStat(float ratio_Blood, float ratio_DMG, float ratio_ARMOR, float ratio_AS, float ratio_MS, float ratio_AR)
    {
        blood *= ratio_Blood;
        damage *= ratio_DMG;
        armor *= ratio_ARMOR;
        attackSpeed *= ratio_AS;
        moveSpeed *= ratio_MS;
        attackRange *= ratio_AR;
    }
}
