/*
 * Finds the victims when the trigger is pulled, draws a tracer to the last of them and applies the
 * damage after a short delay. Both kinds of shot meet in AttackEnemies.
 */
namespace Roadhold.Units;

/// <summary>Hits at once along a tracer.</summary>
public sealed class HitScanGun : RayGun
{
    private const float DamageDelay = 0.05f;
    private const float UnlimitedRange = 999;

    public override void ShotBullet(HeroData heroData, ItemModel weaponModel)
    {
        PlayShootSound();
        var hits = GetEnemyHits(TargetCenter, heroData.GetHeroAtkRange());
        var damage = GetTrueDamage(heroData, out var isCrit);
        AttackEnemies(hits, damage, isCrit);
    }

    public override void ShotBullet(double damage, BulletModel bulletModel, Vector2 hitpos)
    {
        PlayShootSound();
        // The point gives only the direction: the ray runs on past it, up to 999 units from the
        // muzzle.
        AttackEnemies(GetEnemyHits(hitpos, UnlimitedRange), damage, isCrit: false);
    }

    /// <summary>The tracer points at the hit itself, since the arms that hold the gun may still be turning.</summary>
    public override Node? SpawnFireEffect(Vector2 hitPos)
    {
        var effect = Effects.Spawn(weaponFireExPrefab, GetSpawnBulletPos(), RotationTowards(hitPos));
        // SetSize gives the tracer its length and restarts its age, so it has to follow the spawn.
        effect?.Get<ControllFakeBullet>()?.SetSize(Vector2.Distance(GetSpawnBulletPos(), hitPos));
        return effect;
    }

    private void AttackEnemies(List<EnemyHit> hits, double damage, bool isCrit)
    {
        // An empty list has no last hit to draw the tracer to.
        if (hits.Count > 0)
        {
            // Hits are ordered nearest first, so a tracer to the last one passes the others too.
            SpawnFireEffect(hits[^1].Point);
            character.DelayReal(DamageDelay, () => DamageEnemies(hits, damage, isCrit));
        }
    }
}
