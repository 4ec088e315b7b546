/*
 * Builds the hidden boss banner, with the icon in a holder of its own so that a local position of
 * zero is its resting place at the left.
 */
namespace Roadhold.Battle;

public sealed partial class BossWarningUI
{
    public static BossWarningUI Build()
    {
        var banner = new BossWarningUI();
        var head = Kit.Icon(HudLayout.BossIcon, 270).As(out banner.icon);
        return Kit.Stack(
                Kit.Image("battle/boss_banner").As(out banner.panel).With(Kit.Title("hud_boss_warning").Font(92).Margin(340, 40, 40, 40)),
                Kit.Stack(head).Size(0).At(-350, 10))
            .Height(220).Hidden().AsRootOf(banner);
    }
}
