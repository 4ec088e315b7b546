/*
 * Builds the strip with one child, the vacancy, which starts invisible, has a cell's size and also
 * serves as lastTarget.
 */
namespace Roadhold.Battle;

public sealed partial class WaveBuffListUI
{
    public static WaveBuffListUI Build()
    {
        var strip = new WaveBuffListUI();
        var vacancy = Kit.Inset().Size(BuffCell.Side).With(Kit.Icon(Icons.Sparkle, 64).Tint(Color.White.WithAlpha(0.2f)))
            .As(out strip.vacancy).Set(_ => strip.vacancy.Alpha = 0);
        return Kit.Row(vacancy.As(out strip.lastTarget)).Pad(HudLayout.Edge, 0).Height(HudLayout.TabBarHeight).AsRootOf(strip);
    }
}
