/*
 * Brings both kinds of shot, rolled and fixed damage, to one Fire routine, which leaves only the
 * bullet's setup to Launch in each subclass.
 */
namespace Roadhold.Units;

/// <summary>A gun whose bullet flies off and deals the damage itself.</summary>
public abstract class BulletGun : WeaponBehaviourBase
{
    public override void ShotBullet(HeroData heroData, ItemModel weaponModel)
    {
        var aimPoint = TargetCenter;
        var damage = GetTrueDamage(heroData, out var isCrit);
        Fire(weaponModel.bulletModel, damage, isCrit, aimPoint);
    }

    /// <summary>
    /// Fixed damage skips GetTrueDamage, so it is never critical and does not call OnCritEnemy.
    /// </summary>
    public override void ShotBullet(double damage, BulletModel bulletModel, Vector2 hitpos) =>
        Fire(bulletModel, damage, isCrit: false, hitpos);

    protected abstract void Launch(Node bullet, BulletModel model, double damage, bool isCrit, Vector2 aimPoint);

    private void Fire(BulletModel model, double damage, bool isCrit, Vector2 aimPoint)
    {
        PlayShootSound();
        // SpawnBullet has already placed, scaled and given the bullet its owner when Launch
        // receives it.
        Launch(SpawnBullet(), model, damage, isCrit, aimPoint);
        SpawnFireEffect(aimPoint);
    }
}
