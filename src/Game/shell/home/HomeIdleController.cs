/*
 * Puts the game in idle mode when the home starts, opens the offline reward after a long enough
 * absence, and shows or hides the mode together with the home.
 */
namespace Roadhold.Shell;

/// <summary>The idle mode's home, which also offers the reward for the time away.</summary>
public sealed class HomeIdleController(GameModeManager gameModeManager) : HomeController
{
    private const int MinutesBeforeReward = 5;

    public override void ShowGameMode(bool isShow)
    {
        base.ShowGameMode(isShow);
        gameModeManager.ShowMode(isShow);
    }

    protected override void Start()
    {
        base.Start();
        GameModeManager.SetGameMode(GameMode.Idle);
        var minutesAway = GameClock.TimeSince(GameConstant.OFFLINE_REWARD).TotalMinutes;
        // The test is strict and sees fractions: 5.0 minutes open nothing, while 5.5 open the
        // popup, which gets 5 because the cast drops the fraction.
        if (minutesAway > MinutesBeforeReward)
        {
            PopupManager.CreateNewInstance<PopupOfflineReward>()?.SetTimeOffline((int)minutesAway);
        }
    }

    [Scene(GameConstant.HomeSceneIdle)]
    private static void Build(Node root) => new HomeIdleController(Battlefield.Build(root, GameMode.Idle)).BuildShell(root);
}
