/*
 * Offers one weapon as a material and reports clicks to the fusion popup. The tick overlay is
 * itself the record of the selection. A click does not change it here: the slot that takes or
 * releases the cell does, so a cell that finds no free slot stays unticked.
 */
namespace Roadhold.Home;

/// <summary>A weapon on offer as a material for a fusion.</summary>
public sealed class ItemFusionUI : Component
{
    private Node objSelect = null!;

    public ItemModel? curModel { get; private set; }

    public bool IsSelected
    {
        get => objSelect.ActiveSelf;
        set => objSelect.SetActive(value);
    }

    public static ItemFusionUI Build(PopupQuickFusion quickFusion)
    {
        var cell = new ItemFusionUI();
        return WeaponTile.Build().Over(Kit.Plate(Palette.Ink.WithAlpha(0.6f)).With(Kit.Icon(Icons.Check, 96)).As(out cell.objSelect))
            .Clickable().OnClick(() => cell.OnClick(quickFusion)).AsRootOf(cell);
    }

    /// <summary>
    /// Cells are reused for other weapons, so the tick is cleared with each new one.
    /// </summary>
    public void SetItemData(ItemModel model)
    {
        (curModel, IsSelected) = (model, false);
        Node.Require<WeaponTile>().Show(model);
    }

    private void OnClick(PopupQuickFusion quickFusion)
    {
        if (IsSelected)
        {
            quickFusion.OnUnSelectWP(this);
        }
        else
        {
            quickFusion.OnSelectWP(this);
        }
    }
}
