/*
 * Moves weapons between the armory grid and a tray of its own cells, and sells those in the tray
 * for scrap. ShowAction opens it with the weapon of the detail panel, AddItemRecycle brings
 * further ones from the grid, and a press on a tray cell sends its weapon back. Each such move
 * ends in UpdateWpList, which refreshes the refund, the button and the grid. Closing deactivates
 * the node, and OnDisable then empties the tray and restores the grid.
 */
namespace Roadhold.Home;

/// <summary>The tray in which free weapons are gathered and turned back into scrap.</summary>
public sealed class RecycleItemUI(WeaponDetailUI weaponDetailUI, ListItemUIController listItemUI) : Component
{
    private const float CellWidth = 180;

    private readonly List<WeaponUICell> listItemRecycle = [];
    private Label lblScrap = null!;
    private ScrollView tray = null!;
    private Button btnConfirmRecycle = null!;
    private int _scrap;

    public bool IsOpen => Node.ActiveSelf;

    public static RecycleItemUI Build(WeaponDetailUI detail, ListItemUIController grid)
    {
        var recycle = new RecycleItemUI(detail, grid);
        return Kit.Panel().Column(
                Kit.Heading("recycle_title"),
                Kit.Note("recycle_hint"),
                Kit.Inset().With(Kit.ScrollSideways().Row().WhenEmpty("recycle_empty").Margin(6, 0).As(out recycle.tray)),
                Kit.Row(Kit.Text("recycle_refund").FitWidth(), Kit.Heading().Tint(Palette.Gold).FitWidth().As(out recycle.lblScrap))
                    .Centered(),
                Kit.Row(
                    Kit.Button("recycle_cancel", Tone.Purple).Named("btnCancelRecycle").OnClick(() => recycle.SetShown(false)),
                    Kit.Button("recycle", Tone.Red, Icons.Trash).As(out recycle.btnConfirmRecycle).OnClick(recycle.RecycleAction))
                        .Centered())
            .Gap(12).Pad(32, 24).AsRootOf(recycle);
    }

    public void ShowAction()
    {
        if (weaponDetailUI.curItem is { IsHeld: true })
        {
            Refusal.Show("alert_item_equip_remove");
        }
        else if (weaponDetailUI.curItem is { } weapon)
        {
            // Has to come before OnAddItem, whose redraw shows the result. It drops held weapons
            // from the grid and keeps those in the tray out of it when a new sort order reloads
            // the list.
            listItemUI.SetHideEquip(Holds);
            Node.SetActive(true);
            OnAddItem(weapon);
        }
    }

    public void AddItemRecycle(WeaponUICell cell) => OnAddItem(cell.GetCurrentItem());

    public void OnAddItem(ItemModel? model)
    {
        // Ignores an empty cell, a weapon that is not owned or is held, and one already in the
        // tray, which would otherwise be refunded twice.
        if (model is not { IsOwned: true, IsHeld: false } || Holds(model))
        {
            return;
        }

        var cell = WeaponUICell.Build(null).Size(CellWidth, WeaponUICell.CellHeight);
        cell.Clickable().OnClick(() => RemoveItemRecycle(cell));
        cell.SetItemData(model);
        listItemRecycle.Add(cell);
        tray.With(cell).Progress = 1;
        listItemUI.RemoveItem(model);
        UpdateWpList();
    }

    public void RemoveItemRecycle(WeaponUICell cell)
    {
        // A cell that has already left the tray is not found, so a second click cannot put its
        // weapon into the grid twice.
        if (listItemRecycle.Remove(cell))
        {
            listItemUI.AddItem(cell.GetCurrentItem()!);
            cell.Node.SetActive(false).Destroy();
            UpdateWpList();
        }
    }

    public void RecycleAction()
    {
        if (listItemRecycle.Count == 0)
        {
            return;
        }

        // Copied before the tray closes, because closing empties listItemRecycle while the
        // callback still needs the weapons.
        var sold = listItemRecycle.ConvertAll(cell => cell.GetCurrentItem()!);
        MainController.GetInstance().ShowPopupClaimItem(
            () => sold.ForEach(GameItemManager.GetInstance().RemoveItem),
            [BonusItems.Of(BonusItemType.Scrap, _scrap)],
            CurrencySource.SellItem);
        Node.SetActive(false);
    }

    // Leaving the page closes the tray too.
    protected override void OnDisable()
    {
        // When the page is left, the node can still be active in itself; this keeps the tray
        // closed on return.
        Node.SetActive(false);
        CleanItem();
        // The filter must be lifted before the reload, which would otherwise leave out held
        // weapons. A grid out of sight is not reloaded here because its own OnEnable does that.
        listItemUI.SetHideEquip(null);
        if (listItemUI.Node.ActiveInHierarchy)
        {
            listItemUI.ReloadListItem();
        }
    }

    private bool Holds(ItemModel weapon) => listItemRecycle.Exists(cell => cell.GetCurrentItem() == weapon);

    private void CleanItem()
    {
        listItemRecycle.ForEach(cell => cell.Node.SetActive(false).Destroy());
        listItemRecycle.Clear();
    }

    private void UpdateWpList()
    {
        CalculatorScrap();
        btnConfirmRecycle.Interactable = listItemRecycle.Count > 0;
        listItemUI.ForceLoadData();
    }

    private void CalculatorScrap()
    {
        _scrap = listItemRecycle.Sum(cell => cell.GetCurrentItem()!.Refund);
        lblScrap.Text = $"{MPHelper.FormatGameMoney(_scrap)} <sprite=3>";
    }
}
