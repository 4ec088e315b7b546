/*
 * Assembles the battle HUD for one mode, storing each part on the manager and hanging the canvases
 * under a single node.
 */
namespace Roadhold.Battle;

public sealed partial class IngameUIManager
{
    /// <summary>Covers the battlefield, but not the HUD, while the zone changes.</summary>
    public Image Veil { get; private set; } = null!;

    public static IngameUIManager Build(Node parent, GameMode mode, HeroDock dock)
    {
        var hud = new IngameUIManager { Veil = Kit.Solid(Palette.Ink.WithAlpha(0)) };
        // Made before the start and campaign HUDs, which both receive it.
        hud.panelCanvas = Kit.Canvas(HudLayout.PanelOrder).Named(nameof(panelCanvas));
        hud.uiInStart = StartUI.Build(mode, hud.panelCanvas);
        hud.uiInGame = mode == GameMode.Campaign ? CampaignIngameUI.Build(hud.panelCanvas) : IdleInGameUI.Build();
        // Joins the list that ShowCampaignTabbar toggles, so the start screen hides during a
        // campaign fight.
        hud.uiInGame.listUI.Add(hud.uiInStart.Node);
        hud.autoController = AutoController.Build(dock.Cards, isOffered: mode == GameMode.Idle);
        // The manager is added last because its Awake already uses autoController.
        parent.Child("Hud").With(
            Kit.Canvas(CanvasOrder.BattleHud, hud.Veil, dock, JeepSkillController.Build(), hud.autoController, hud.uiInGame)
                .As(out hud.gameCanvas),
            Kit.Canvas(CanvasOrder.BattleHud + 1, hud.uiInStart).As(out hud.startCanvas),
            hud.panelCanvas).Add(hud);
        return hud;
    }
}
