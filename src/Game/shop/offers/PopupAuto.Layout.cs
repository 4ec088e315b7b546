/*
 * Builds the window with the two unlock cards above one trial button.
 */
namespace Roadhold.Shop;

public sealed partial class PopupAuto
{
    [Template(PopupManager.Folder + nameof(PopupAuto))]
    private static Node Build()
    {
        var popup = new PopupAuto();
        // The button is made first, though it is shown last, because it sets popup.btnTry, which
        // both cards take as an argument.
        var trial = Kit.Button("offer_auto_try", Tone.Blue, Icons.Video).Width(680).OnClick(popup.TryAction).As(out popup.btnTry);
        return Popup.Window(
            popup,
            "offer_auto_title",
            new AutoUpgradePackUI()
                .Build("pack_auto_upgrade", "offer_auto_upgrade_info", "icons/shop/auto_upgrade", Color.Hex(0x2e8c66), popup.btnTry),
            new AutoUsePackUI()
                .Build("pack_auto_use", "offer_auto_use_info", "icons/shop/auto_use", Color.Hex(0x2f6fb8), popup.btnTry),
            trial).DestroyedOnClose();
    }
}
