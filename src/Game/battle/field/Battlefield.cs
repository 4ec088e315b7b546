/*
 * Assembles a battlefield under one node and wires its pieces together by reference. Build works
 * from the bottom up: map and line-up first, then the dock and HUD that need the slots, then the
 * mode's flow and wave controllers, and the battle manager last. Campaign and Idle supply the
 * matching pair of controllers, and Build fills in what both modes share.
 */
namespace Roadhold.Battle;

/// <summary>Lays out the battlefield of the campaign's or the idle mode's home scene, with its HUD.</summary>
public static class Battlefield
{
    private const float CampaignRunDelay = 0.5f;
    private const float IdleRunDelay = 1.2f;
    private const int IdleWaveSize = 6;

    /// <summary>
    /// Both corners have the same x, so the campaign area is a line at 9.5 across the lanes, while
    /// the idle one is a band 2.6 units wide.
    /// </summary>
    private static readonly Rect CampaignSpawn = BattlefieldPieces.Lanes(9.5f, 9.5f);
    private static readonly Rect IdleSpawn = BattlefieldPieces.Lanes(8.6f, 11.2f);

    public static GameModeManager Build(Node root, GameMode mode)
    {
        var field = root.Child(nameof(Battlefield));
        var modeManager = field.Add(new GameModeManager(mode));
        BattlefieldPieces.AddCamera(field);
        var map = BattlefieldPieces.AddMap(field);
        var slots = HeroLineUpManager.Build(field).GetHeroLineUpGroup().GetHeroLineUps();
        var dock = HeroDock.Build(mode, slots);
        var hud = IngameUIManager.Build(field, mode, dock);

        // The HUD's type picks the controllers, not the mode argument. A HUD that is neither of
        // these two types fails at the cast.
        var (flow, waves) = hud.uiInGame is CampaignIngameUI campaignHud ? Campaign(field, campaignHud) : Idle((IdleInGameUI)hud.uiInGame);
        // The unit manager gets the dock's own cards, so the dock has to be built by now.
        flow.heroUnitManager = field.Child("Heroes").Add(new IdleHeroUnitManager { heroCellList = dock.Cards });
        flow.jeep = BattlefieldPieces.AddJeep(field, map.bGParallax, out var mount);
        // The drive clips play on the mount that AddJeep hands back, so that they move the whole
        // jeep.
        flow.jeepAnim = mount.Add(DriveClips.ForJeep(mount));
        flow.mapAnim = map.Node.Add(DriveClips.ForMap(map.bGParallax, hud.Veil));
        waves.spawner = field.Child("Coins").Add<Pool>();
        if (flow is GamePlayCampaignController campaign)
        {
            hud.gameCanvas.With(InGameSkillManager.Build(field, campaign, map.bGParallax));
            campaign.tutorialManager = TutorialManager.Build(field, dock);
        }

        // Comes last because it puts both controllers into the node tree; by then their jeep,
        // animators, heroes and coin pool are set.
        BattlefieldPieces.AddManager(field, flow, waves);
        return modeManager;
    }

    /// <summary>
    /// The flow and the waves share one zone table and one HUD. The buff manager is added only
    /// here, so the idle field has none.
    /// </summary>
    private static (ClassicGameplayController, EnemyWaveClassicController) Campaign(Node field, CampaignIngameUI hud)
    {
        var zones = GameAssetDataManager.Get<CampaignLevelAssetData>();
        field.Child(nameof(WaveBuffManager)).Add<WaveBuffManager>();
        return (
            new GamePlayCampaignController { uiInGame = hud, assetData = zones, _timeRunDelay = CampaignRunDelay },
            new CampaignEnemyWaveController { campaignIngameUI = hud, assetData = zones, _spawnBound = CampaignSpawn });
    }

    private static (ClassicGameplayController, EnemyWaveClassicController) Idle(IdleInGameUI hud)
    {
        var zones = GameAssetDataManager.Get<IdleLevelAssetData>();
        return (
            new GamePlayIdleController { uiInGame = hud, assetData = zones, _timeRunDelay = IdleRunDelay },
            new IdleEnemyWaveController { uiInGame = hud, assetData = zones, _spawnBound = IdleSpawn, enemyPerWave = IdleWaveSize });
    }
}
