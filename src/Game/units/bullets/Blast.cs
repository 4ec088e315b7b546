namespace Roadhold.Units;

/// <summary>Area damage from a player unit.</summary>
public static class Blast
{
    /// <summary>Hits an enemy once for each of its colliders in the circle, so one that is well inside is hit twice.</summary>
    public static void Hit(PlayerEntity? source, Vector2 center, float radius, double damage, bool isCrit = false, float stunTime = 0)
    {
        foreach (var collider in Physics.OverlapCircle(center, radius, GameConstant.EnemyTag))
        {
            var enemy = collider.Get<EnemyBase>();
            enemy?.TakeDamage(source.OrNull(), damage, isCrit);
            if (stunTime > 0)
            {
                enemy?.StunEnemy(stunTime);
            }
        }
    }

    /// <summary>The living enemies that the colliders belong to, each once.</summary>
    public static List<EnemyBase> Victims(ReadOnlySpan<Collider> colliders)
    {
        List<EnemyBase> victims = [];
        foreach (var collider in colliders)
        {
            if (collider.Get<EnemyBase>() is { IsInPlay: true } enemy && !victims.Contains(enemy))
            {
                victims.Add(enemy);
            }
        }

        return victims;
    }
}
