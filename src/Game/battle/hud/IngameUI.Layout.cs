namespace Roadhold.Battle;

public abstract partial class IngameUI
{
    protected const float TrackHeight = 44;

    private const float HeaderTop = HudLayout.TopBarHeight + 10;
    private const float StopHeight = 76;

    /// <summary>A stop at either end of the progress track.</summary>
    protected static Image Stop(Color color, float width, Label name) =>
        Kit.Card(color).Size(width, StopHeight).With(name.Margin(10, 0, 10, 6));

    /// <summary>The mark over the far stop that warns of a boss.</summary>
    protected static Image BossMark() => Kit.Icon(HudLayout.BossIcon, 76).At(Anchor.Top, 0, 62).Carry(new Pulse());

    /// <summary>The HUD's frame: the coins, the mode's progress under a wave label, the zone icon and the start button.</summary>
    protected UiRect Frame(Label wave, Piece from, Piece track, Piece to) => Kit.Stack(
        Kit.Pill().Size(240, 80).At(Anchor.TopLeft, HudLayout.Edge, -HeaderTop - 8).As(out tfCoin)
            .With(Kit.Value().Font(40).Margin(Kit.Gap, 0).As(out tmpCoin)),
        Kit.Column(wave.Font(52).Height(60).Margin(90, 0), Kit.Row(from, track, to).Gap(6).Height(StopHeight))
            .Gap(0).Width(530).At(Anchor.Top, 0, -HeaderTop),
        Kit.Icon(size: 132).At(Anchor.TopRight, -HudLayout.Edge - 40, -HeaderTop).As(out imgZoneIcon),
        StartButton().At(240, 20).As(out btnStartLevel));

    private Button StartButton()
    {
        var face = Kit.Column(Kit.Title("hud_start").Font(68)).Gap(0).Centered();
        var button = Kit.Button(Tone.Gold, face).Size(420, 190).Set(_ => face.Carry(new Pulse(0.04f)));
        if (gameMode == GameMode.Campaign)
        {
            face.With(Kit.Amount(Icons.Energy, Kit.Value($"{GameConstant.ENERGY_CAMPAIGN}").Font(40)));
            button.Over(Kit.Title().Height(StopHeight).At(Anchor.Top, 0, StopHeight).As(out lblStage));
        }

        return button;
    }
}
