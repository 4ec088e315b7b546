/*
 * Builds the hunt's HUD on one canvas and returns its component. Each control is stored in a field
 * of the HUD while the tree is put together, and the component is attached at the end, when the
 * fields are set. Before the fight the desk and start button are in use; the score panel waits
 * hidden.
 */
namespace Roadhold.Battle;

public sealed partial class HuntIngameUI
{
    private const float HeaderTop = 40;

    public static HuntIngameUI Build(Node parent)
    {
        var hud = new HuntIngameUI();
        var header = Kit.Column(
            Kit.Title().As(out hud.lblWave),
            Kit.Bar(Palette.Red, 52).As(out hud.waveHealth).With(Kit.Icon(HudLayout.BossIcon, 104).At(Anchor.Left, -52, 4)));
        // ShowFight activates this panel as it hides the start button, and PopIn plays on that
        // activation.
        var score = Kit.Panel().Size(640, 240).Column(
            Kit.Heading("hunt_damage").Tint(Palette.Cream),
            Kit.Amount(Icons.Damage, Kit.Value("0").Font(84).As(out hud.lblDamage))).Gap(0).Centered();

        // The notice is raised by the desk's height plus padding, so it clears the desk.
        return parent.AddChild(Kit.Canvas(
                CanvasOrder.BattleHud,
                header.Gap(10).Width(620).At(Anchor.Top, 0, -HeaderTop),
                Kit.IconButton(Icons.Pause, size: 116).At(Anchor.TopRight, -Kit.Padding, -HeaderTop)
                    .OnClick(OpenPause).As(out hud.btnPause),
                Kit.Button(Tone.Gold, Kit.Title("hud_start").Font(68).Carry(new Pulse(0.04f))).Size(420, 170).At(240, 20)
                    .OnClick(() => GameManager.Current.StartGame()).As(out hud.btnStart),
                score.At(Anchor.Bottom, 0, 200).Carry(new PopIn()).Hidden().As(out hud.objScore),
                BossWarningUI.Build().At(0, 520).As(out hud.bossWarning),
                hud.Desk,
                HudNotice.Build().At(Anchor.Bottom, 0, HeroDeskUIGroup.Height + Kit.Padding).As(out hud.notice))
            .Named("Hud").Node).Add(hud);
    }
}
