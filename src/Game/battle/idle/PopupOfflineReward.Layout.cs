/*
 * Lays out the offline reward window and gives its controls to the popup's fields, which
 * SetTimeOffline and RefreshButtons keep up to date. The key's amount is a fixed 1, as RewardsFor
 * adds a single crate, and its card shows only at the full time.
 */
namespace Roadhold.Battle;

public sealed partial class PopupOfflineReward
{
    /// <summary>
    /// The path is made from the class name, so renaming the class changes the path too.
    /// </summary>
    [Template(PopupManager.Folder + nameof(PopupOfflineReward))]
    private static Node Build()
    {
        // The popup has to exist before its tree, because the buttons bind to its methods and the
        // controls are stored in its fields.
        var popup = new PopupOfflineReward();
        return Popup.Window(popup, "offline_title",
            Kit.Stack(Kit.Rays(Palette.Gold.WithAlpha(0.4f), 380), Kit.Icon("battle/hud/offline", 210)).Height(240),
            Kit.Paragraph("offline_text"),
            Kit.Bar(Palette.Blue, 64).As(out popup.minusSlider).With(Kit.Value().Font(40).As(out popup.tmpProgress)),
            Kit.Inset().Height(260).Row(
                Prize(Icons.Coins, Kit.Value().As(out popup.tmpCoin)),
                Prize(Icons.Scrap, Kit.Value().As(out popup.tmpScrap)),
                Prize(Icons.Key, Kit.Value("1")).As(out popup.objKey)).Centered(),
            Kit.Row(
                Kit.Button("result_claim").Wide().OnClick(popup.ClaimAction).As(out popup.btnClaim),
                Kit.Button("offline_claim_more", Tone.Blue, Icons.Video).Wide().OnClick(popup.MutipleClaimAction).As(out popup.btnMutiple)),
            Kit.Button("offline_claim_six_hours", Tone.Gold, Icons.Video).Wide().OnClick(popup._6HAction).As(out popup.btn6h)
                .Over(Kit.Badge(Kit.Value().Font(30).As(out popup.tmp6hCounter))));
    }

    private static Image Prize(string icon, Label amount) =>
        Kit.Card().Width(230).Column(Kit.Icon(icon, 120), amount.Font(42)).Gap(0).Pad(Kit.Gap);
}
