namespace Roadhold.Data;

/// <summary>Inventory operations of the shop and the armory.</summary>
public sealed class GameItemManager
{
    private static GameItemManager? _instance;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    private static List<ItemModel> Weapons => Player.listItemWeapontModel.listItemModel;

    public static GameItemManager GetInstance() => _instance ??= new();

    /// <summary>
    /// Grants one entry of a pack claimed without the reward popup, which nothing does now. Coins, gems and scrap are saved and
    /// shown at once; keys, cards and weapons save themselves; a type that a pack does not give, or a negative count, grants nothing.
    /// </summary>
    public void ClaimBonusItem(BonusItems _item, CurrencySource currencySource)
    {
        var count = Math.Max(0, _item.numbItems);
        switch (_item.bonusItemTypes)
        {
            case BonusItemType.Coins or BonusItemType.Gem or BonusItemType.Scrap:
                Player._playerdata.IncreaseCurrency(_item.bonusItemTypes, count, currencySource);
                Player.SavePlayerData();
                PlayerController.Instance?.UpdatePlayerData();
                break;
            case BonusItemType.Treasure:
                DudivoSaveGameManager.instance.AddTreasureKey(count, null, _item.itemID);
                break;
            case BonusItemType.HeroCard:
                DudivoSaveGameManager.instance.AddHeroCard(count, _item.itemID);
                break;
            case BonusItemType.ItemWeapon:
                // A kind already owned comes once, whatever the count.
                var weapon = GetCopyItemModel(_item.itemID);
                for (var i = Player.GetItemModelWithID(_item.itemID) == null ? count : Math.Min(count, 1); i > 0; i--)
                    Player.AddNewItems(weapon, Math.Max(1, _item.levelBonus));
                break;
        }
    }

    public void RemoveItem(ItemModel _itemRemove)
    {
        PlayerManager.GetInstance().RemoveItems(Player.listAllItemsDB[_itemRemove.counterID]);
        Player.listAllItemsDB.Remove(_itemRemove.counterID);
        GameNotifiManager.GetInstance().changeItem = true;
        Weapons.Remove(_itemRemove);
    }

    /// <summary>The strongest weapon that no hero carries, if it beats the given one.</summary>
    public ItemModel? GetStrongestItemNotEquippedByHero(ItemModel? itemCompare) =>
        FindStronger(itemCompare, weapon => weapon.heroQuipID <= 0);

    // Nothing calls this one; the armory asks for the strongest weapon that no hero carries.
    public ItemModel? GetStrongestItem(ItemModel? itemCompare) => FindStronger(itemCompare, weapon => weapon.equip == 0);

    public ItemModel GetCopyItemModel(int itemId) =>
        GameDataManager.GetInstance().GetItemWithId(itemId) ?? throw new KeyNotFoundException($"No weapon has the id {itemId}.");

    /// <summary>Makes a hero owned at a rank. Returns -1 for a new hero, else the cards that the ranks up to it are worth.</summary>
    /// <remarks>The game itself never calls it; tests use it to give a hero outright.</remarks>
    public int UnlockMainHero(int mainHeroID, int evolutionLevel, int weaponID)
    {
        var hero = Player.GetMainHeroWithId(mainHeroID) ?? throw new KeyNotFoundException($"No hero has the id {mainHeroID}.");
        var cardsWorth = hero.evolutionList.Take(evolutionLevel).Sum(rank => rank.numbCardEvolution);
        if (Player.GetHeroDBModel(mainHeroID) is not { } row)
        {
            row = Player.AddHero(hero);
            row.itemWeapon = weaponID > 0 ? weaponID : Player.AddStarterWeapon();
            cardsWorth = -1;
        }
        hero.evolutionLevel = row.evolutionLevel = Math.Max(row.evolutionLevel, evolutionLevel);
        PlayerManager.GetInstance().SaveMainHeroes(row);
        GameNotifiManager.GetInstance().changeHero = true;
        return cardsWorth;
    }

    private static ItemModel? FindStronger(ItemModel? current, Func<ItemModel, bool> isFree) => current == null
        ? null
        : Weapons.Where(weapon => weapon.counterID != current.counterID && isFree(weapon) && weapon.GetItemCP() > current.GetItemCP())
            .MaxBy(weapon => weapon.GetItemCP());
}
