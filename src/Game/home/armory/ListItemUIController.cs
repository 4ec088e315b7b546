namespace Roadhold.Home;

/// <summary>A grid of the owned weapons that feeds a detail panel. Only the rows in sight exist.</summary>
public sealed partial class ListItemUIController : Component, IListSource
{
    public const int itemPerRow = 5;

    public readonly List<ItemModel> listItemModel = [];

    private RecyclingList _recyclableScrollRect = null!;
    private Node emptyNote = null!;
    private Func<ItemModel, bool>? omitted;

    /// <summary>The grid that was enabled last.</summary>
    public static ListItemUIController? instance { get; private set; }

    public WeaponDetailUI weaponDetailUI { get; private set; } = null!;
    public ItemSortType sortType { get; private set; }
    public ItemModel? selectItem { get; private set; }

    /// <summary>A weapon that is left out, because the others are being compared with it.</summary>
    public ItemModel? excepItem { get; private set; }

    /// <summary>The strongest free weapon that beats <see cref="excepItem"/>.</summary>
    public ItemModel? Recommended { get; private set; }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public ItemModel? GetExceptItem() => excepItem;

    public void SetExceptItem(ItemModel? weapon) => excepItem = weapon;

    /// <summary>Marks a weapon and opens it in the detail panel.</summary>
    public void SetSelectItem(ItemModel? weapon)
    {
        selectItem = weapon;
        weaponDetailUI.SetItemDetail(weapon, null);
    }

    /// <summary>
    /// Leaves out the held weapons and the given ones, and selects nothing, through every reload until this is called with null.
    /// </summary>
    public void SetHideEquip(Func<ItemModel, bool>? alsoOmitted)
    {
        omitted = alsoOmitted is null ? null : weapon => weapon.IsHeld || alsoOmitted(weapon);
        if (omitted is not null)
        {
            selectItem = null;
            listItemModel.RemoveAll(weapon => omitted(weapon));
        }
    }

    public void ReloadListItem()
    {
        listItemModel.Clear();
        listItemModel.AddRange(Sorted(Armory.Weapons.Where(weapon => weapon != excepItem && omitted?.Invoke(weapon) != true)));
        Recommended = GameItemManager.GetInstance().GetStrongestItemNotEquippedByHero(excepItem);
        if (omitted is null)
        {
            SetSelectItem(listItemModel.FirstOrDefault());
        }

        _recyclableScrollRect.Source = this;
        emptyNote.SetActive(listItemModel.Count == 0);
    }

    public void ReloadItem(int itemSortType)
    {
        if (sortType != (ItemSortType)itemSortType)
        {
            sortType = (ItemSortType)itemSortType;
            ReloadListItem();
        }
    }

    /// <summary>Draws the rows again without scrolling.</summary>
    public void ForceLoadData()
    {
        _recyclableScrollRect.Reload(keepPosition: true);
        emptyNote.SetActive(listItemModel.Count == 0);
    }

    public void AddItem(ItemModel weapon) => listItemModel.Add(weapon);

    public void RemoveItem(ItemModel weapon) => listItemModel.Remove(weapon);

    public int GetItemCount() => (listItemModel.Count - 1) / itemPerRow + 1;

    public void SetCell(Node cell, int index)
    {
        var first = index * itemPerRow;
        cell.Require<CellListWeapon>().SetData(listItemModel[first..Math.Min(first + itemPerRow, listItemModel.Count)], selectItem);
    }

    protected override void OnEnable()
    {
        instance = this;
        ReloadListItem();
    }

    private IEnumerable<ItemModel> Sorted(IEnumerable<ItemModel> weapons) => sortType switch
    {
        ItemSortType.LEVEL => weapons.OrderByDescending(weapon => weapon.level),
        ItemSortType.RANK => weapons.OrderByDescending(weapon => weapon.evolutionLevel),
        ItemSortType.TYPE => weapons.OrderByDescending(weapon => weapon.itemID).ThenByDescending(weapon => weapon.evolutionLevel),
        _ => weapons.OrderByDescending(weapon => weapon.equip).ThenByDescending(weapon => weapon.GetItemCP()),
    };
}
