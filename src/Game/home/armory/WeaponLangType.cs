namespace Roadhold.Home;

/// <summary>The terms of the weapon types, in the order of <see cref="WeaponType"/>.</summary>
public enum WeaponLangType
{
    gun_hg,
    gun_smg,
    gun_sg,
    gun_ar,
    gun_sr,
    gun_missile,
    gun_scifi,
}
