namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>The bullet and muzzle-flash templates of single weapons.</summary>
public sealed class WeaponBulletData : ConfigAsset
{
    public List<WeaponBullet> listBullet = [];

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public Template GetGameObjectByID(int weponID) => Templates.Get(listBullet.First(entry => entry.weponID == weponID).weaponPrefabs);

    public Template GetWeaponFire(int weponID) => Templates.Get(listBullet.First(entry => entry.weponID == weponID).weaponFire);
}

/// <summary>The template paths of one weapon.</summary>
public sealed record WeaponBullet(int weponID, string weaponPrefabs, string weaponFire);
