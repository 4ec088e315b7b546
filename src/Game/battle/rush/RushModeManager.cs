namespace Roadhold.Battle;

/// <summary>The hub of the rush scene, between the run and its HUD.</summary>
public sealed class RushModeManager(RushIngameUI hud) : Component
{
    public static RushModeManager Instance { get; private set; } = null!;

    public RushIngameUI ingameUI => hud;

    public void OnInits(float runDuration) => ingameUI.OnInits(runDuration);

    public void StartMode() => GameManager.Current.StartGame();

    public void UpdateTime(float remainingTime) => ingameUI.UpdateTime(remainingTime);

    public void FinishMode()
    {
        ingameUI.UpdateTime(0);
        ingameUI.ShowWinPopup();
    }

    /// <summary>Scores a kill, unless the time is up.</summary>
    public void OnEnemyDie(int killScore)
    {
        if (GameManager.Current.gameState == GameState.Fighting)
            ingameUI.AddKillCount(killScore);
    }

    protected override void Awake()
    {
        Instance = this;
        GameModeManager.SetGameMode(GameMode.Rush);
    }
}
