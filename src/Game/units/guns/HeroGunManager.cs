/*
 * Picks a gun class and its art, then hangs the gun on a unit's node. The public setters differ
 * only in how they choose class and art, and all end in Arm. Guns come back here for their muzzle
 * offsets and for blood.
 */
namespace Roadhold.Units;

/// <summary>Gives units the gun of their weapon, with its art.</summary>
public sealed class HeroGunManager : Component
{
    public readonly HeroGunAssetData heroGunManifest = GameAssetDataManager.Get<HeroGunAssetData>();
    public readonly Template HitNormalBlood = Templates.Get(HitEffects.Goo);
    public readonly Template HitHeadShotBlood = Templates.Get(HitEffects.CriticalGoo);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public HeroGunAssetData GetHeroGunManifest() => heroGunManifest;

    public WeaponBehaviourBase SetHeroGunComponent(Node go, ItemModel weaponModel) =>
        Arm(go, NewGun(weaponModel.bulletModel.bulletType), ArtOf(weaponModel));

    /// <summary>
    /// Without a weapon there is no id to look up, so only the usual art of the bullet type can
    /// apply.
    /// </summary>
    public WeaponBehaviourBase SetHeroGunComponent(Node go, BulletType bulletType) =>
        Arm(go, NewGun(bulletType), heroGunManifest.GetGunTypeData(bulletType));

    public JeepLaserGun SetJeepLaserComponent(Node go, ItemModel weaponModel) => Arm(go, new JeepLaserGun(), ArtOf(weaponModel));

    public void SpawnBlood(bool isCrit, Vector2 position, float rotation) =>
        Effects.Spawn(isCrit ? HitHeadShotBlood : HitNormalBlood, position, rotation);

    /// <summary>
    /// A new bullet type needs a case here, or arming a unit with it throws.
    /// </summary>
    private static WeaponBehaviourBase NewGun(BulletType bulletType) => bulletType switch
    {
        BulletType.Hitscan => new HitScanGun(),
        BulletType.Projectile => new ProjectileGun(),
        BulletType.Shotgun => new ShotgunGun(),
        BulletType.Sniper => new SniperGun(),
        BulletType.Missile => new MissileGun(),
        _ => throw new ArgumentOutOfRangeException(nameof(bulletType)),
    };

    private static T Arm<T>(Node go, T gun, GunArt? art) where T : WeaponBehaviourBase
    {
        // The templates are set before the gun joins the node. If no art was found, all three are
        // null.
        gun.SetupPrefab(art?.GunBulletPrefab, art?.GunFireVFXPrefab, art?.GunHitVFXPrefab);
        return go.Add(gun);
    }

    /// <summary>
    /// Art listed for the weapon's own id wins over that of its bullet type. The cast gives the two
    /// art classes a common type for the ?? operator.
    /// </summary>
    private GunArt? ArtOf(ItemModel weapon) =>
        heroGunManifest.GetGunTypeData(weapon.itemID) ?? (GunArt?)heroGunManifest.GetGunTypeData(weapon.bulletModel.bulletType);
}
