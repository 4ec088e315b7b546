/*
 * Holds at most one picked candidate cell and shows its weapon. SetItem alone changes the content
 * and keeps the tick on the candidate's cell in step, while a click goes through the popup, which
 * finds the slot again and empties it with SetItem(null).
 */
namespace Roadhold.Home;

/// <summary>A slot for one material of a fusion. A click empties it.</summary>
public sealed class FushionRequireMaterial : Component
{
    private Node emptyMark = null!;
    private ItemFusionUI? item;

    public static FushionRequireMaterial Build(PopupQuickFusion quickFusion)
    {
        var slot = new FushionRequireMaterial();
        return WeaponTile.Build().Over(Kit.Inset().Margin(14).With(Kit.Value("?").Font(80).Tint(Palette.Raised)).As(out slot.emptyMark))
            .Clickable().OnClick(() => slot.Release(quickFusion)).AsRootOf(slot);
    }

    public bool Check() => item is not null;

    public bool CheckItem(ItemFusionUI cell) => item == cell;

    public ItemModel? GetModel() => item?.curModel;

    public void SetItem(ItemFusionUI? cell)
    {
        // The old cell loses its tick before the new one gains it, so setting the same cell twice
        // leaves it ticked.
        item?.IsSelected = false;
        item = cell;
        item?.IsSelected = true;
        emptyMark.SetActive(cell is null);
        Node.Require<WeaponTile>().Show(GetModel());
    }

    private void Release(PopupQuickFusion quickFusion)
    {
        if (item is not null)
        {
            quickFusion.OnUnSelectWP(item);
        }
    }
}
