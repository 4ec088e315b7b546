/*
 * Builds the rush's HUD under the given parent and stores its controls in the component's fields.
 * The dashboard and the start button share one canvas, while the weapon pick and the result panel
 * lie on a second one with the order meant for panels. The component joins the tree last, when the
 * controls that its methods write to are in place.
 */
namespace Roadhold.Battle;

public sealed partial class RushIngameUI
{
    private const float DashboardHeight = 580;
    /// <summary>
    /// The dashboard sticks out this far on either side, 80 in all, so that its side borders fall
    /// outside the screen. The padding grows by the same amount to keep the content in view.
    /// </summary>
    private const float Overhang = 40;
    private const float GaugeHeight = 180;

    public static RushIngameUI Build(Node parent)
    {
        var hud = new RushIngameUI();
        var dashboard = Kit.Panel().Column(
                Kit.Bar(Palette.Gold).As(out hud.timeBar),
                Kit.Row(
                    Gauge(Icons.Clock, "rush_time", Kit.Value().As(out hud.lblTime)),
                    Gauge(Icons.Skull, "rush_kills", Kit.Value().Tint(Palette.Gold).As(out hud.lblCount))).Gap(Kit.Padding),
                Kit.Note("rush_hint").Font(30))
            .Gap(Kit.Padding).Pad(Overhang + Kit.Padding, 40);
        var start = Kit.Button(Tone.Gold, Kit.Title("hud_start").Font(68).Carry(new Pulse(0.04f))).Size(420, 170)
            .OnClick(hud.OnStartClick).As(out hud.btnStart);

        return parent.Child("Hud").With(
            Kit.Canvas(
                CanvasOrder.BattleHud,
                dashboard.Size(Screen.Width + 2 * Overhang, DashboardHeight).At(Anchor.Bottom),
                start.At(240, 0)),
            Kit.Canvas(
                HudLayout.PanelOrder,
                WeaponSelectUI.Build().As(out hud.weaponSelectUI),
                PopupRushWin.Build().As(out hud.popupRushWin)))
            .Add(hud);
    }

    private static Image Gauge(string icon, string term, Label value) => Kit.Card().Height(GaugeHeight).With(
        Kit.Icon(icon, 100).At(Anchor.Left, 50, 22),
        Kit.Text(term).Tint(Palette.Cream).Size(160, 40).At(Anchor.Left, 20, -50),
        value.Font(116).Margin(180, 8, 24, 16));
}
