namespace Roadhold.Data;

/// <summary>The badges of each type of weapon.</summary>
[ConfigFile("data/weapon_types")]
public sealed class WeaponAssetData : ConfigAsset
{
    public List<WeaponAssetConfig> configList = [];
    public HeroTypeAssetData? spriteDataByString;

    public Sprite GetWeaponSprite(WeaponType type) => configList.First(entry => entry.type == type).weaponSprite;

    public Sprite GetPassiveSprite(WeaponType type) => configList.First(entry => entry.type == type).passiveType;
}

/// <summary>One type of weapon, its badge on weapon cells and its badge on a hero's passive.</summary>
public sealed record WeaponAssetConfig(WeaponType type, Sprite weaponSprite, Sprite passiveType);
