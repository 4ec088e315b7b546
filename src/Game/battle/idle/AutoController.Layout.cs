namespace Roadhold.Battle;

public sealed partial class AutoController
{
    private const float ControlHeight = 96;

    /// <summary>Builds the panel and, where auto-play is offered, puts a switch on each card. Elsewhere the panel stays hidden.</summary>
    public static AutoController Build(List<HeroUpgradeCell> cards, bool isOffered)
    {
        var panel = new AutoController { heroUpgradeCells = cards };
        foreach (var card in cards)
        {
            var toggle = Switch(Kit.Text("auto_upgrade").Font(26)).Size(104, 58).At(Anchor.TopRight, -6, -152).Named("toggleHero");
            toggle.SetShown(isOffered);
            panel.toggleHeroList.Add(toggle);
            card.Over(toggle);
        }

        var timeLeft = Kit.Value().Font(28);
        panel._timerCounter = new TimeCounterControl(timeLeft);
        return HudLayout.ToolRow(
                onRight: true,
                Kit.Pill().Size(190, 64).Row(Kit.Icon(Icons.Clock, 42), timeLeft).Gap(4).Pad(Kit.Gap, 0)
                    .Carry(panel._timerCounter).Named("timerCounter"),
                Kit.Button(Tone.Purple, Kit.Value().Font(38).As(out panel.tmpUpgrade)).Size(136, ControlHeight).As(out panel.btnUpgrade),
                Switch(Kit.Paragraph("auto_skill").Font(28)).Size(170, ControlHeight).As(out panel.toggleSkill))
            .Gap(10).Set(row => row.SetShown(isOffered)).AsRootOf(panel);
    }

    /// <summary>A grey key that lights up green while it is on.</summary>
    private static Toggle Switch(Label text) => Kit.Card(Palette.Disabled)
        .With(Kit.Card(Palette.Green).As(out Node lit), text.Margin(8, 2, 8, 8)).Toggling(lit);
}
