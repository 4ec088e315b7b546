/*
 * Fixes the victims and the damage when it fires, then applies them once the slug arrives.
 */
namespace Roadhold.Units;

/// <summary>Sends a visible slug along its ray; the damage lands when the slug does.</summary>
public sealed class SniperGun : RayGun
{
    public override void ShotBullet(HeroData heroData, ItemModel weaponModel)
    {
        PlayShootSound();
        var hits = GetEnemyHits(TargetCenter, heroData.GetHeroAtkRange());
        // A miss makes only the sound, with no flash, slug or critical roll.
        if (hits.Count == 0)
        {
            return;
        }

        var damage = GetTrueDamage(heroData, out var isCrit);
        var end = hits[^1].Point;
        SpawnFireEffect(end);
        var slug = SpawnBullet();
        // SpawnBullet turned the slug along the barrel, which may not point exactly at the hit.
        slug.Rotation = RotationTowards(end);
        slug.MoveAtSpeed(end, weaponModel.bulletModel.speed).OnComplete(() =>
        {
            DamageEnemies(hits, damage, isCrit);
            // The slug's template has no timed return, so it must be given back here.
            slug.Despawn();
        });
    }
}
