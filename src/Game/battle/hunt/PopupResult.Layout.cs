/*
 * Lays out the hunt's result window: a board of labelled figures under a glow, a boss icon and a
 * ribbon. The value labels start without figures and are stored on the popup to be filled later.
 * Both ribbons are built at the same place, so only one should be visible at a time.
 */
namespace Roadhold.Battle;

public sealed partial class PopupResult
{
    private const float LineHeight = 104;
    private const float RibbonY = 470;

    [Template(PopupManager.Folder + nameof(PopupResult))]
    private static Node Build()
    {
        var popup = new PopupResult();
        // Fitted to its content, so a new row makes the board taller without a height to adjust.
        var board = Kit.Panel().Width(Kit.WindowWidth).FitHeight().At(Anchor.Top, 0, -480).Column(
                Kit.Row(Kit.Heading("hunt_map").FitWidth(), Kit.Heading().FitWidth().As(out popup.lblTitle)).Centered(),
                Line(Icons.Skull, "result_waves_cleared", Kit.Value().As(out popup.lblWavePass)),
                Line(Icons.Damage, "hunt_damage", Kit.Value().As(out popup.lblTotalDMG)),
                Line(Icons.Clock, "hunt_last_damage", Kit.Value().As(out popup.lblPreviewDmg)),
                Line(Icons.Swap, "hunt_difference", Kit.Value().As(out popup.lblComapreDMG)),
                Line(Icons.Trophy, "hunt_points", Kit.Value().Tint(Palette.Gold).As(out popup.lblBP)),
                Kit.Spacer(Kit.Gap),
                Kit.Button("pause_home", Tone.Green, Icons.Home).Size(460, 136).OnClick(popup.CloseAction).Named("btnClose"))
            .Pad(48, 120, 48, 56);
        // Glow, icon and ribbons all follow RibbonY, the icon at 470 + 190 = 660; the board has
        // its own offset and must be moved separately.
        return Popup.Custom(popup, Kit.Stack(
            Kit.Glow(Palette.Gold.WithAlpha(0.35f), 1100).At(0, RibbonY),
            Kit.Icon(HudLayout.BossIcon, 280).At(0, RibbonY + 190),
            board,
            HudLayout.Ribbon("win", "result_victory").At(0, RibbonY).As(out popup.objWin),
            HudLayout.Ribbon("lose", "result_defeat").At(0, RibbonY).As(out popup.objLose)));
    }

    /// <summary>
    /// The fixed value width keeps the figures of all rows in one column.
    /// </summary>
    private static Image Line(string icon, string term, Label value) => Kit.Card().Height(LineHeight)
        .Row(Kit.Icon(icon, 64), Kit.Text(term).Font(38).Left(), value.Font(48).Right().Width(280)).Pad(Kit.Padding, 0, 32, 6);
}
