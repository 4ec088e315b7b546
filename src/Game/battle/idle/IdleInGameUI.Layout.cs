/*
 * Builds the idle HUD and hands its labels, pips and boss mark to the fields that ShowKm and
 * UpdateWave fill in later.
 */
namespace Roadhold.Battle;

public sealed partial class IdleInGameUI
{
    private const float KmStopWidth = 140;

    private static readonly (Color Passed, Color Current, Color Coming) progressColors = (Palette.Green, Palette.Gold, Palette.Card);

    public static IdleInGameUI Build()
    {
        var hud = new IdleInGameUI();
        // The pips are kept in wave order, since UpdateWave compares a pip's position in
        // progressImages with the wave index.
        var pips = Kit.Repeat(IdleEnemyWaveController.wavePerKm, _ => Kit.Bar(progressColors.Coming, TrackHeight));
        hud.progressImages.AddRange(pips);
        return hud.Frame(
                Kit.Title().As(out hud.tmpWave),
                Stop(Palette.Orange, KmStopWidth, Kit.Value().Font(32).As(out hud.tmpKm)),
                Kit.Row(pips).Gap(2),
                Stop(Palette.Raised, KmStopWidth, Kit.Value().Font(32).As(out hud.tmpNextKm)).With(BossMark().As(out hud.objBossIcon)))
            .AsRootOf(hud);
    }
}
