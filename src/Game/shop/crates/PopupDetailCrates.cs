/*
 * Shows one crate's name, picture and description in a window that Build lays out empty, so
 * whoever creates the popup has to call SetCratesDetail next to fill it.
 */
namespace Roadhold.Shop;

/// <summary>Says what a crate can hold.</summary>
public sealed class PopupDetailCrates : SingletonPopup<PopupDetailCrates>
{
    private Label lblName = null!;
    private Image imgCrates = null!;
    private Label lblDes = null!;

    public void SetCratesDetail(TreaSureModel crate)
    {
        // Name and description are set as terms, while the picture is looked up by the crate's id.
        lblName.Term = crate.name;
        imgCrates.Sprite = GameAssetDataManager.Get<TreasureAssetData>().GetTreasureSprite(crate.id);
        lblDes.Term = crate.description;
    }

    [Template(PopupManager.Folder + nameof(PopupDetailCrates))]
    private static Node Build()
    {
        var popup = new PopupDetailCrates();
        return Popup.Window(
            popup,
            Kit.Title().As(out popup.lblName),
            ShopKit.Showcase(Kit.Picture().As(out popup.imgCrates), Palette.Gold, 600).Height(360).Margin(0, Kit.Padding),
            Kit.Inset().FitHeight().Column(Kit.Paragraph().Font(38).As(out popup.lblDes))).DestroyedOnClose();
    }
}
