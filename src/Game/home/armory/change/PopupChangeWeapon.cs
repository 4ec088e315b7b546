/*
 * Sets the weapon a hero holds beside a candidate, above a grid of other weapons. ShowItemDetail
 * fills both cards and the grid for one held weapon, and OnEquip runs it again for the weapon it
 * is given, so the comparison goes on with a new pair. The candidate card is shared: the grid is
 * built around it, its EquipAction answers the equip button, and its curItem decides whether that
 * button can be pressed.
 */
namespace Roadhold.Home;

/// <summary>Compares a hero's weapon with the others, and exchanges it for one of them.</summary>
public sealed class PopupChangeWeapon : SingletonPopup<PopupChangeWeapon>
{
    private const float CardsHeight = 620;
    private const float GridHeight = 600;

    // The grid chooses another candidate as soon as one is equipped, and a double click must not take that one too.
    private const float EquipCooldown = 0.4f;

    public Button btnEquip = null!;
    public Button btnUpgrade = null!;
    public Button btnClose = null!;

    private WeaponDetailUI itemEquip = null!;
    private WeaponDetailUI itemCompare = null!;
    private ListItemUIController _listItemUIController = null!;

    public void ShowItemDetail(ItemModel itemModel)
    {
        itemEquip.SetItemDetail(itemModel, null);
        itemCompare.SetItemCompare(itemModel);
        _listItemUIController.SetExceptItem(itemModel);
        _listItemUIController.ReloadListItem();
        // Set last, because reloading the grid can change the candidate.
        btnEquip.Interactable = itemCompare.curItem is not null;
    }

    public void OnEquip(ItemModel itemModel)
    {
        ShowItemDetail(itemModel);
        // ShowItemDetail has just set the button by the candidate, so switching it off has to come
        // after that call.
        btnEquip.Interactable = false;
        // The candidate is looked up when the 0.4 seconds are over, so the button stays off if
        // there is none by then.
        this.DelayReal(EquipCooldown, () => btnEquip.Interactable = itemCompare.curItem is not null);
    }

    /// <summary>Puts the best free weapon up for comparison, if one beats the hero's.</summary>
    public void SelectRecommended()
    {
        if (_listItemUIController.Recommended is { } best)
        {
            _listItemUIController.SetSelectItem(best);
            _listItemUIController.ForceLoadData();
        }
    }

    public void ReloadCompare() => itemCompare.ReloadCompareData();

    [Template("Popups/" + nameof(PopupChangeWeapon))]
    private static Node Build()
    {
        var popup = new PopupChangeWeapon();
        var candidate = WeaponDetailUI.BuildCompact("change_weapon_candidate").As(out popup.itemCompare);
        var root = Popup.Window(popup, "change_weapon_title",
            Kit.Row(WeaponDetailUI.BuildCompact("change_weapon_current").As(out popup.itemEquip), candidate).Height(CardsHeight),
            Kit.Row(
                popup.itemEquip.UpgradeButton().Wide().As(out popup.btnUpgrade),
                Kit.Button("equip", Tone.Blue, Icons.Swap).Wide().As(out popup.btnEquip).OnClick(candidate.EquipAction)),
            ListItemUIController.Build(candidate, "change_weapon_empty", (cell, grid) => cell.Carry(new ChangeWeaponCell(grid)))
                .Height(GridHeight).As(out popup._listItemUIController));
        // Found by node name, so renaming the field breaks the lookup unless the node is renamed
        // too.
        popup.btnClose = root.Find(nameof(btnClose))!.Require<Button>();
        popup.itemEquip.Upgraded += popup.ReloadCompare;
        return root;
    }
}
