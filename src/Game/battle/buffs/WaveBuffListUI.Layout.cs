namespace Roadhold.Battle;

public sealed partial class WaveBuffListUI
{
    public static WaveBuffListUI Build()
    {
        var strip = new WaveBuffListUI();
        return Kit.Row(Kit.Spacer(BuffCell.Side).As(out strip.lastTarget)).Pad(HudLayout.Edge, 0).Height(HudLayout.TabBarHeight).AsRootOf(strip);
    }
}
