/*
 * Builds the starter pack's window, with the buy control and an empty grid that Start fills from
 * the pack.
 */
namespace Roadhold.Shop;

public sealed partial class PopupStarterPack
{
    private const float CellSize = 170;
    private const int Columns = 3;

    [Template(PopupManager.Folder + nameof(PopupStarterPack))]
    private static Node Build()
    {
        var popup = new PopupStarterPack();
        popup.iapController = IPAPackController.Build(ShopAssetData.Current.starterPack, popup.Buy);
        // HeightOf adds room for the name below the square frame, so cells of 170 need rows of
        // 238.
        popup.contents = Kit.Inset().FitHeight().Grid(Columns, ItemBonusPackUI.HeightOf(CellSize)).Gap(4)
            .AsRootOf(new PackContents(CellSize));
        return Popup.Window(
            popup,
            "pack_starter",
            ShopKit.Showcase(Kit.Picture("icons/shop/pack_starter"), Palette.Gold, 620).Height(380),
            popup.contents,
            Kit.Text("offer_starter_note").Tint(Palette.Gold),
            popup.iapController).DestroyedOnClose();
    }
}
