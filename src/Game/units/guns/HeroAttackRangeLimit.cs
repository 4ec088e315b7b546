namespace Roadhold.Units;

/// <summary>Caps on the attack range of every player unit, each kept under the object that set it.</summary>
public static class HeroAttackRangeLimit
{
    private static readonly Dictionary<SceneObject, float> limits = [];

    public static void Set(SceneObject source, float attackRange) => limits[source] = Math.Max(0, attackRange);

    public static void Remove(SceneObject source) => limits.Remove(source);

    /// <summary>The smallest of <paramref name="attackRange"/> and every cap.</summary>
    public static float Apply(float attackRange)
    {
        foreach (var limit in limits.Values)
        {
            attackRange = Math.Min(attackRange, limit);
        }

        return attackRange;
    }
}
