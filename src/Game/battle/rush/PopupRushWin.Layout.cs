/*
 * Builds the node tree of the rush's result panel and hands its controls to the component that
 * drives them. Build creates the component first, so that each As call can store a control in its
 * fields and both buttons can be bound to its handlers. The tree starts hidden and waits for Show,
 * which fills in the numbers and brings the buttons back after the count.
 */
namespace Roadhold.Battle;

public sealed partial class PopupRushWin
{
    private const float ClaimHeight = 136;

    public static PopupRushWin Build()
    {
        var panel = new PopupRushWin();
        return Kit.Stack(
            Kit.Backdrop(),
            Kit.Rays(Palette.Gold.WithAlpha(0.55f), 1500).At(0, 440),
            ResultLayout.Board(720).At(0, 70).Column(
                Kit.Row(
                    Counter(Icons.Skull, Kit.Value().As(out panel.tmpCount)),
                    Kit.Icon(Icons.Next, 84).Carry(new Pulse()),
                    Counter(Icons.Scrap, Kit.Value().Tint(Palette.Gold).As(out panel.tmpScrap))),
                Kit.Heading("result_rewards").Tint(Palette.Cream),
                ResultLayout.RewardRow().With(BonusItemUI.Build().As(out panel.bonusItemUI)))
                .Gap(Kit.Padding).Pad(56, 140, 56, Kit.Padding),
            HudLayout.Ribbon("win", "rush_time_up").At(0, 420),
            Kit.Row(
                Kit.Button("result_claim").Size(420, ClaimHeight).OnClick(panel.OnClickClaim).As(out panel.btnClaim),
                Kit.Button("result_claim_double", Tone.Blue, Icons.Video).Size(460, ClaimHeight)
                    .OnClick(panel.OnClickClaimx2).As(out panel.btnClaimX2))
                .Gap(Kit.Padding).Centered().Height(ClaimHeight).At(0, -410))
            .As(out panel.canvasGroup).Hidden().AsRootOf(panel);
    }

    /// <summary>
    /// The label comes from the caller, which keeps it in a field because its text changes during
    /// the count.
    /// </summary>
    private static Image Counter(string icon, Label value) => Kit.Inset().Height(170).Row(Kit.Icon(icon, 110), value.Font(84));
}
