/*
 * Lays out the buff pick: a backdrop with rays and a ribbon, the row of cards, a hint, and the
 * reroll button with its two badges. Build also fills the list of cards that LoadBuff deals into,
 * and leaves the panel hidden until ShowUI.
 */
namespace Roadhold.Battle;

public sealed partial class WaveBuffSelectUI
{
    internal const int CardCount = 3;
    private const float DealDelay = 0.07f;

    public static WaveBuffSelectUI Build()
    {
        var panel = new WaveBuffSelectUI();
        // Each card pops in a little after the one to its left: the delays are 0, 0.07 and 0.14
        // seconds.
        var cards = Kit.Repeat(CardCount, i => WaveBuffSelectCell.Build().Named($"BuffCard{i + 1}").Carry(new PopIn(i * DealDelay)));
        panel.buffCells.AddRange(cards);
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Rays(Palette.Purple.WithAlpha(0.35f), 1700).At(0, 120),
                HudLayout.Ribbon("pick", "buff_pick_title").At(0, 560),
                Kit.Row(cards).Centered().Height(640).At(0, 90),
                Kit.Text("buff_pick_hint").Tint(Palette.Muted).Height(50).At(0, -290),
                Kit.Button("buff_reroll", Tone.Blue, "battle/hud/reroll").Width(400).At(0, -420)
                    .As(out panel.btnReroll).OnClick(panel.OnBtnRerollClick).Over(
                        Kit.Icon(Icons.Video, 76).At(Anchor.TopRight, 22, 28).As(out panel.reRollAds),
                        Kit.Card(Palette.Red).Size(140, 56).At(Anchor.TopRight, 36, 30).As(out panel.reRollFree)
                            .With(Kit.Text("buff_reroll_free").Font(28).Margin(8, 0, 8, 6))))
            .Carry(new FadeGroup { FadeTime = HudLayout.PanelFadeTime }).Hidden().AsRootOf(panel);
    }
}
