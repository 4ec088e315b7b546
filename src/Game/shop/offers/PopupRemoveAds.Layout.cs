/*
 * Builds the window that sells the removal of advertisements: a picture, three points and the
 * pack's buy control.
 */
namespace Roadhold.Shop;

public sealed partial class PopupRemoveAds
{
    [Template(PopupManager.Folder + nameof(PopupRemoveAds))]
    private static Node Build()
    {
        var popup = new PopupRemoveAds();
        // The popup must exist before the control, which takes its Buy method as the callback, and
        // the control must exist before the window that holds it.
        popup.iapController = IPAPackController.Build(ShopAssetData.Current.removeAdsPack, popup.Buy);
        return Popup.Window(
            popup,
            "pack_remove_ads",
            ShopKit.Showcase(Kit.Picture("icons/shop/no_ads"), Palette.Blue, 600).Height(380),
            Kit.Inset().FitHeight().Column(
                Point(Icons.Check, "offer_ads_banner"),
                Point(Icons.Check, "offer_ads_breaks"),
                Point(Icons.Video, "offer_ads_videos")),
            popup.iapController).DestroyedOnClose();
    }

    private static UiRect Point(string icon, string term) => Kit.Row(Kit.Icon(icon, 56), Kit.Text(term).Left()).Height(64);
}
