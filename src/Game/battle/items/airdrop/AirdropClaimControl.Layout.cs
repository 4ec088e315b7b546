/*
 * Lays out the claim window with two rows of reward cells, each above its own button: one claims
 * the normal rewards, the other leads through a video to all of them. The cells start without
 * rewards, and ShowAirDrop fills them.
 */
namespace Roadhold.Battle;

public sealed partial class AirdropClaimControl
{
    /// <summary>
    /// Enough for both lists: two or three normal rewards, and three extra ones. Fill shows nothing
    /// beyond the last cell, though Claim would still grant it.
    /// </summary>
    private const int CellsPerRow = 3;
    private const float CellWidth = 170;
    private const float ButtonWidth = 520;

    [Template(PopupManager.Folder + nameof(AirdropClaimControl))]
    private static Node Build()
    {
        var popup = new AirdropClaimControl { listCurItem = Cells(), listExtraItem = Cells() };

        // No close button: the way out is to claim.
        return Popup.Custom(popup, Kit.Window(
            Kit.Title("airdrop_title").Named("lblTitle"),
            onClose: null,
            Kit.Stack(Kit.Rays(Palette.Gold.WithAlpha(0.45f), 340), Kit.Icon("icons/items/supply", 210).Carry(new Pulse(0.04f)))
                .Height(220),
            Kit.Inset().FitHeight().Column(
                Kit.Row(popup.listCurItem).Gap(Kit.Padding * 2).Centered(),
                Kit.Button("claim").Width(ButtonWidth).OnClick(popup.ClaimAction).Named("btnClaim")).Pad(Kit.Padding).Gap(0),
            Kit.Card().FitHeight().Column(
                Kit.Text("airdrop_extra").Tint(Palette.Gold).Margin(0, 0, 0, Kit.Gap),
                Kit.Row(popup.listExtraItem).Gap(Kit.Padding * 2).Centered(),
                Kit.Button("airdrop_claim_all", Tone.Blue, Icons.Video).Width(ButtonWidth).OnClick(popup.ClaimExtraAction)
                    .Named("btnClaimExtra")).Pad(Kit.Padding).Gap(0)));
    }

    /// <summary>
    /// Called once per row, so that each row has cells of its own.
    /// </summary>
    private static BonusItemUI[] Cells() => Kit.Repeat(CellsPerRow, _ => BonusItemUI.Build(CellWidth));
}
