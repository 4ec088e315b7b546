namespace Roadhold.Home;

/// <summary>What the armory's screens share: the owned weapons, their prices and their looks.</summary>
public static class Armory
{
    private const int BaseUpgradePrice = 100;
    private const int LevelsPerPriceStep = 10;

    public static List<ItemModel> Weapons => Player.listItemWeapontModel.listItemModel;

    public static EvolutionAssetData Ranks => GameAssetDataManager.Get<EvolutionAssetData>();

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>The scrap that takes a weapon from this level to the next.</summary>
    public static int UpgradePrice(int level) => level / LevelsPerPriceStep + BaseUpgradePrice;

    extension(ItemModel weapon)
    {
        public bool CanEvolve => weapon.evolutionLevel < weapon.evolutionList.Count;

        public bool IsHeld => weapon.heroQuipID > 0 || weapon.equip > 0;

        /// <summary>False for a catalogue copy, and for a weapon that has been used up, whose id another may have taken.</summary>
        public bool IsOwned => Player.GetItemModelWithCounter(weapon.counterID)?._itemModel == weapon;

        /// <summary>The scrap that its levels cost, and its rank's own worth.</summary>
        public int Refund => Enumerable.Range(1, Math.Max(0, weapon.level - 1)).Sum(UpgradePrice) + weapon.GetLevelUpGold();

        public int RankIndex => weapon.GetEvolution().evolutionID - 1;

        public Sprite TypeIcon => GameAssetDataManager.Get<WeaponAssetData>().GetWeaponSprite(weapon.weaponType);

        public string TypeTerm => ((WeaponLangType)weapon.weaponType).ToString();

        public Sprite? HolderPortrait =>
            weapon.heroQuipID > 0 ? GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(weapon.heroQuipID) : null;

        /// <summary>Queues the save of its level, its rank and whether it is held. A weapon that is not owned has no row to save.</summary>
        public void SaveRow()
        {
            if (weapon.IsOwned)
            {
                var row = Player.GetItemModelWithCounter(weapon.counterID)!;
                (row.level, row.evolutionLevel, row.equip) = (weapon.level, weapon.evolutionLevel, weapon.equip);
                PlayerManager.GetInstance().SaveItems(row);
            }
        }
    }
}
