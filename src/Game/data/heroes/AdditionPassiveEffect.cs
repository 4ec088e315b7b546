namespace Roadhold.Data;

/// <summary>The damage percent that a hero adds while carrying a weapon of one type.</summary>
public sealed class AdditionPassiveEffect
{
    public WeaponType Type;
    public float AValue1;

    public string GetPassiveLangKey() => Type switch
    {
        WeaponType.Pistol => "hero_passive_pisol",
        WeaponType.Smg => "hero_passive_smg",
        WeaponType.ShotGun => "hero_passive_shotgun",
        WeaponType.Assault => "hero_passive_assault",
        WeaponType.Sniper => "hero_passive_sniper",
        WeaponType.Missile => "hero_passive_missile",
        WeaponType.Scifi => "hero_passive_scifi",
        _ => "",
    };
}
