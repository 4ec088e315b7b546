namespace Roadhold.Data;

/// <summary>The best value of each stat among the owned weapons, against which the armory's bars are scaled.</summary>
public sealed class WeaponManager
{
    private static WeaponManager? _instance;

    public static WeaponManager Instance => _instance ??= new();

    public List<ItemModel> GetWeapons() => GameDataManager.GetInstance().playerData.listItemWeapontModel.listItemModel;

    public float GetMaxDmgWeapon() => GetWeapons().Max(weapon => weapon.GetItemDamage(weapon.level, 0));

    public float GetMaxRateWeapon() => GetWeapons().Max(weapon => weapon.GetItemAtkRate(weapon.level, 0));

    public float GetMaxCritWeapon() => GetWeapons().Max(weapon => weapon.GetItemCritRate());

    public float GetMaxRangeWeapon() => GetWeapons().Max(weapon => weapon.GetItemRange());

    public float GetMaxCapacityWeapon() => GetWeapons().Max(weapon => weapon.GetItemCapcity());
}
