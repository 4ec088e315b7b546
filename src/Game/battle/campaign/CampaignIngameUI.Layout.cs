/*
 * Builds the campaign HUD: the wave title, the progress bar between two level stops, the buff
 * strip and the boss banner. The buff pick and the win and lose popups go on the separate panels
 * canvas.
 */
namespace Roadhold.Battle;

public sealed partial class CampaignIngameUI
{
    private const float LevelStopWidth = 84;

    private Canvas panels = null!;

    public static CampaignIngameUI Build(Canvas panels)
    {
        var hud = new CampaignIngameUI { panels = panels };
        panels.With(
            WaveBuffSelectUI.Build().As(out hud.waveBuffUI),
            PopupCampaignWin.Build().As(out hud.objWin),
            PopupCampaignLose.Build().As(out hud.objLose));
        return hud.Frame(
                Kit.Title().As(out hud.tmpWave),
                Stop(Palette.Raised, LevelStopWidth, Kit.Value().As(out hud.tmpLevel)),
                Kit.Bar(Palette.Gold, TrackHeight).Set(bar => bar.Fill = 0).As(out hud.enemyProgress),
                Stop(Palette.Orange, LevelStopWidth, Kit.Value().Font(42).As(out hud.tmpNextLevel)).With(BossMark().As(out hud.bossStage)))
            .With(
                WaveBuffListUI.Build().At(Anchor.Bottom).As(out hud.waveBuffListUI),
                BossWarningUI.Build().At(0, 480).As(out hud.bossWarningUI))
            .AsRootOf(hud);
    }

    /// <summary>
    /// The icon hangs on the panels canvas, not in the pick, so it stays visible once the pick is
    /// hidden. It has the card icon's size, so the flight starts without a jump.
    /// </summary>
    private Node BuildFlyingIcon(Sprite? sprite) =>
        panels.Node.AddChild(Kit.Icon(sprite?.Name, WaveBuffSelectCell.IconSize).Named("flyingIcon").Node);
}
