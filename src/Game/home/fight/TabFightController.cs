/*
 * Keeps the figures on the mode cards current and moves the game from one mode's scene to another.
 * The click handlers go through TrySwitchScene, which turns a call down while an earlier switch is
 * waiting. Rush alone has a price, one ticket, taken after the switch has been accepted.
 */
namespace Roadhold.Home;

/// <summary>Shows how far each mode has come, and switches between the modes' home scenes.</summary>
public sealed class TabFightController : Component
{
    public const float SceneSwitchDelay = 1;

    public Node objCampaign = null!;
    public Node objEndless = null!;
    public Label rushTicket = null!;
    public Label campaignStage = null!;
    public Label endlessKm = null!;

    private Tween? sceneTransition;

    /// <summary>
    /// True only during the wait after a running fight; a scene loaded at once starts no tween.
    /// </summary>
    public bool IsSwitching => sceneTransition is { IsActive: true };

    private static RushDataManager Rush => RushDataManager.GetInstance();

    public void Advanture_Click() => TrySwitchScene(GameMode.Campaign, GameConstant.HomeSceneCampaign);

    public void Endless_Click() => TrySwitchScene(GameMode.Idle, GameConstant.HomeSceneIdle);

    public void Rush_Click()
    {
        var tickets = Rush.GetTicket();
        Log.Info($"Checkpoint=>Rush_Click ticket: {tickets}");
        if (tickets <= 0)
        {
            FireBaseReportManager.GetInstance().NewEvent("Rush_Ticket");
        }
        else if (TrySwitchScene(GameMode.Rush, GameConstant.RushScene))
        {
            FireBaseReportManager.GetInstance().NewEvent("Rush_Play");
            // A refused switch costs nothing: with a fight running and 3 tickets, two quick clicks
            // leave 2.
            Rush.SetTicket(tickets - 1);
            ShowTickets();
        }
    }

    /// <summary>Loads a mode's home, after a moment's standstill if a fight is running. False while another switch is waiting.</summary>
    public bool TrySwitchScene(GameMode gameMode, string sceneName)
    {
        if (IsSwitching)
            return false;

        // Set after the check, so a refused call leaves the mode alone, and before the wait, so
        // the mode is already the new one while the old scene still stands.
        GameModeManager.SetGameMode(gameMode);
        if (GameManager.Instance is { gameState: GameState.Running or GameState.Fighting } battle)
        {
            // From here on the state no longer counts as a fight, so without the check of
            // IsSwitching a second click would load a scene straight away.
            battle.SetGameState(GameState.None);

            // The wait belongs to the scene, so it runs out whatever becomes of this page.
            sceneTransition = Tween.Delay(SceneSwitchDelay, () => MainController.GetInstance().goToScecen(sceneName)).RealTime();
        }
        else
        {
            MainController.GetInstance().goToScecen(sceneName);
        }

        return true;
    }

    protected override void OnEnable()
    {
        ShowTickets();
        endlessKm.Text = $"{IdleDataManager.GetInstance().GetProgress()}";
        campaignStage.Text = $"{CampaignDataManager.GetInstance().GetProgress()}";
        // The card of the mode being played is hidden, as there is nothing to switch to.
        objCampaign.SetActive(GameModeManager.gameMode != GameMode.Campaign);
        objEndless.SetActive(GameModeManager.gameMode != GameMode.Idle);
    }

    private void ShowTickets()
    {
        rushTicket.Text = $"{Rush.GetTicket()}/{Rush.GetMaxTicket()}";
        rushTicket.Color = Rush.GetTicket() > 0 ? Color.White : Palette.Red;
    }
}
