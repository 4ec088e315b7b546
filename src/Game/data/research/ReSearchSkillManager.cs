namespace Roadhold.Data;

/// <summary>What the learned perks are worth to the formulas that they improve.</summary>
public sealed class ReSearchSkillManager
{
    private static ReSearchSkillManager? instance;

    public List<ReSearchSkillModel> listReSearchSkillModel => DudivoSaveGameManager.instance.listReSearchSkillModel;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public ReSearchSkillAssetData reSearchSkillAssetData => GameAssetDataManager.Get<ReSearchSkillAssetData>();

    public static ReSearchSkillManager GetInstance() => instance ??= new();

    /// <summary>The type of perk that strengthens a type of weapon.</summary>
    public static ReSearchSkillType PerkTypeOf(WeaponType weaponType) => weaponType switch
    {
        WeaponType.Pistol => ReSearchSkillType.Pistol,
        WeaponType.Smg => ReSearchSkillType.Smg,
        WeaponType.ShotGun => ReSearchSkillType.Shotgun,
        WeaponType.Assault => ReSearchSkillType.Assault,
        WeaponType.Sniper => ReSearchSkillType.Sniper,
        WeaponType.Missile => ReSearchSkillType.Missile,
        WeaponType.Scifi => ReSearchSkillType.Scifi,
        _ => ReSearchSkillType.NoThing,
    };

    public ReSearchSkillModel? GetSaveReSearchSkillWithType(ReSearchSkillType reSearchSkillType)
    {
        // Asked at every shot: a predicate would allocate.
        foreach (var perk in listReSearchSkillModel)
        {
            if (perk.skillType == reSearchSkillType)
                return perk;
        }
        return null;
    }

    public ReSearchSkillModel? GetSaveReSearchSkillWithITem(ItemModel item) => GetSaveReSearchSkillWithType(PerkTypeOf(item.weaponType));

    /// <summary>The raise of a weapon's damage, as a fraction.</summary>
    public float GetItemReSearchDamage(ItemModel item)
    {
        if (GetSaveReSearchSkillWithITem(item) is not { } perk)
            return 0;

        perk.SetCappedLevel(Math.Max(1, perk.curLevel));
        return perk.GetValue() * Percent.Hundredth;
    }

    /// <summary>The value of the learned perk of a type; 0 without it.</summary>
    public float GetHeroResearch(ReSearchSkillType type) => GetSaveReSearchSkillWithType(type)?.GetValue() ?? 0;

    public double GetCoinsLevelUpHero(double coinsLevelUp) =>
        Percent.Raise(coinsLevelUp, -GetHeroResearch(ReSearchSkillType.HeroCostUpgrade));
}
