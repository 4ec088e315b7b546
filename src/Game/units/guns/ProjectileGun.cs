/*
 * Gives each bullet its direction once, at launch.
 */
namespace Roadhold.Units;

/// <summary>Fires a bullet in a straight line.</summary>
public sealed class ProjectileGun : BulletGun
{
    protected override void Launch(Node bullet, BulletModel model, double damage, bool isCrit, Vector2 aimPoint)
    {
        var projectile = bullet.Require<ProjectileBullet>();
        projectile.SetBulletData(weaponHitExPrefab, model.speed, damage, isCrit);
        // Measured from the bullet's own position, which SpawnBullet has just set to the muzzle,
        // offset included.
        projectile.SetSpeedDirection((aimPoint - bullet.Position).Normalized());
    }
}
