namespace Roadhold.Data;

public sealed partial class PlayerModel
{
    /// <summary>The rows of the owned weapons, by instance id.</summary>
    public OrderedDictionary<int, ItemsDBModel> listAllItemsDB = [];

    /// <summary>The instance id handed out last.</summary>
    public int temdCounterItem;

    public ListItemModel listItemWeapontModel { get; private set; } = new();

    // Stored weapons of kinds that the catalogue lacks: left out of play and in the file, their instance ids kept from reuse.
    private HashSet<int> unknownWeapons = [];

    public ItemsDBModel AddNewItems(ItemModel _copyItems, int level)
    {
        _copyItems.evolutionLevel = Math.Max(1, _copyItems.evolutionLevel);
        return AddNewItemsWithLevel(_copyItems, level);
    }

    public void AddNewItems(ItemModel _copyItems) => AddNewItemsWithLevel(_copyItems, 1);

    public ItemsDBModel AddNewItemsWithLevel(ItemModel _copyItems, int level)
    {
        var row = AddItem(new ItemModel(), _copyItems, level);
        Save.SaveItems(row);
        return row;
    }

    /// <summary>Adds the weapon that every hero comes with, and returns its instance id.</summary>
    public int AddStarterWeapon() => AddNewItems(GameItemManager.GetInstance().GetCopyItemModel(GameItemContant.GLOCK), 1).counterID;

    /// <summary>Makes <paramref name="_item"/> an owned copy of <paramref name="_copyItems"/>, without saving it.</summary>
    public ItemsDBModel AddItem(ItemModel _item, ItemModel _copyItems, int level)
    {
        temdCounterItem = GetItemCounterID();
        _item.CopyFromOther(_copyItems);
        var row = new ItemsDBModel { counterID = temdCounterItem, id = _item.itemID, level = level, evolutionLevel = _item.evolutionLevel };
        listAllItemsDB[row.counterID] = row;
        Link(row, _item);

        var newIds = GameDataManager.GetInstance().listNewItemID;
        if (!newIds.Contains(row.counterID))
            newIds.Add(row.counterID);
        return row;
    }

    /// <summary>The smallest instance id not in use.</summary>
    public int GetItemCounterID()
    {
        var id = 1;
        while (listAllItemsDB.ContainsKey(id) || unknownWeapons.Contains(id))
            id++;
        return id;
    }

    /// <summary>The owned weapon of a kind that is cheapest to part with: of the lowest level, and free if possible.</summary>
    public ItemsDBModel? GetItemModelWithID(int itemID)
    {
        var lowest = RowsOfKind(itemID).GroupBy(row => row.level).MinBy(rows => rows.Key);
        return lowest?.LastOrDefault(row => row.equip == 0) ?? lowest?.First();
    }

    public ItemsDBModel? GetItemModelWithCounter(int counterID) => listAllItemsDB.GetValueOrDefault(counterID);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public ItemsDBModel? GetNewsestItemWithID(int itemID) => RowsOfKind(itemID).MaxBy(row => row.counterID);

    /// <summary>Records in the weapon which hero carries it, if any does.</summary>
    public void CheckItemEquip(ItemModel itemModel)
    {
        if (listMainHeroesDB.Values.FirstOrDefault(hero => hero.itemWeapon == itemModel.counterID) is { } carrier)
            itemModel.heroQuipID = carrier.charID;
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CheckItemType(ItemModel _newItems) => CheckItemEquip(_newItems);

    private IEnumerable<ItemsDBModel> RowsOfKind(int itemID) => listAllItemsDB.Values.Where(row => row.id == itemID);

    private void LoadWeapons()
    {
        listAllItemsDB = Save.GetListItemsDB();
        listItemWeapontModel = new ListItemModel();
        unknownWeapons = [];
        foreach (var row in listAllItemsDB.Values.ToList())
        {
            if (GameDataManager.GetInstance().GetItemWithId(row.id) is { } weapon)
            {
                Link(row, weapon);
                continue;
            }

            Log.Warning($"The stored weapon {row.counterID} is of kind {row.id}, which the weapon catalogue lacks; it is left out.");
            listAllItemsDB.Remove(row.counterID);
            unknownWeapons.Add(row.counterID);
        }
    }

    private void Link(ItemsDBModel row, ItemModel weapon)
    {
        weapon.counterID = row.counterID;
        weapon.level = row.level;
        weapon.evolutionLevel = row.evolutionLevel;
        weapon.equip = row.equip;
        row._itemModel = weapon;
        CheckItemEquip(weapon);
        listItemWeapontModel.listItemModel.Add(weapon);
    }
}
