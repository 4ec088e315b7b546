namespace Roadhold.Units;

/// <summary>A gun that finds its victims along a ray when it fires, and hurts them a moment later.</summary>
public abstract class RayGun : WeaponBehaviourBase
{
    /// <summary>The living enemies on the ray, each once, nearest first; without penetration only the first.</summary>
    protected static List<EnemyHit> GetEnemyHits(Vector2 spawnPos, Vector2 direction, float attackRange)
    {
        List<EnemyHit> hits = [];
        foreach (var hit in Physics.Raycast(spawnPos, direction.Normalized(), attackRange, GameConstant.EnemyTag))
        {
            if (hit.Collider.Get<EnemyBase>() is { } enemy && !enemy.IsEnemyDie() && !Includes(hits, enemy))
            {
                hits.Add(new EnemyHit(enemy, hit.Point));
                if (!PlayerBullet.WaveBuff.canPenetrate)
                {
                    break;
                }
            }
        }

        return hits;
    }

    protected List<EnemyHit> GetEnemyHits(Vector2 towards, float attackRange) =>
        GetEnemyHits(GetSpawnBulletPos(), towards - GetSpawnBulletPos(), attackRange);

    /// <summary>An enemy that has died meanwhile is skipped, but still weakens the shot for those behind it.</summary>
    protected void DamageEnemies(List<EnemyHit> hits, double damage, bool isCrit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            var (enemy, point) = hits[i];
            if (enemy.IsAlive() && !enemy.IsEnemyDie())
            {
                SpawnHitEffect(point);
                SpawnBlood(isCrit, point);
                enemy.TakeDamage(character, PlayerBullet.WaveBuff.GetPenetrationDamage(damage, i), isCrit);
            }
        }
    }

    private static bool Includes(List<EnemyHit> hits, EnemyBase enemy) => hits.Exists(hit => hit.Enemy == enemy);

    protected readonly record struct EnemyHit(EnemyBase Enemy, Vector2 Point);
}
