namespace Roadhold.Data;

/// <summary>The families of weapons; perks and hero passives each favour one.</summary>
public enum WeaponType
{
    Pistol,
    Smg,
    ShotGun,
    Assault,
    Sniper,
    Missile,
    Scifi,
}
