/*
 * Builds the prestige panel, hidden until ShowReset. Its close button goes to OnHide, which gives
 * the held game state back.
 */
namespace Roadhold.Battle;

public sealed partial class ResetUI
{
    /// <summary>
    /// This number only fills the hint. ShowReset enables the button by the points from GetRP, so a
    /// change to those points must be matched here.
    /// </summary>
    private const int FirstRewardingKm = 78;

    public static ResetUI Build()
    {
        var panel = new ResetUI();
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Window("prestige_title", panel.OnHide,
                    Kit.Stack(Kit.Rays(Palette.Blue.WithAlpha(0.5f), 420), Kit.Icon("battle/hud/prestige", 220)).Height(300),
                    Kit.Paragraph("prestige_text"),
                    Kit.Inset().Height(130).With(Kit.Value().Font(72).Tint(Palette.Gold).As(out panel.tmpRSpoint)),
                    Kit.Note().Set(note => note.SetTerm("prestige_hint", FirstRewardingKm)),
                    Kit.Button("prestige_reset", Tone.Gold).Width(460).OnClick(panel.OnReset).As(out panel.btnReset)).Carry(new PopIn()))
            .Hidden().AsRootOf(panel);
    }
}
