namespace Roadhold.Battle;

/// <summary>The meeting point of a battlefield: it holds the battle state and the mode's controllers.</summary>
public sealed class GameManager : SingletonClass<GameManager>
{
    public HeroGunManager heroGunManager = null!;
    public GameplayController gameplayController = null!;
    public EnemyWaveController enemyWaveController = null!;
    public GameConfig gameConfig = GameAssetDataManager.Get<GameConfig>();
    public RewardConfig rewardConfig = GameAssetDataManager.Get<RewardConfig>();
    public GameState gameState = GameState.Setup;
    public bool isInit;

    /// <summary>The manager of the battlefield, for code that only ever runs inside one.</summary>
    public static GameManager Current => Instance ?? throw new InvalidOperationException("No battlefield is loaded.");

    public GameState GetState() => gameState;

    public void SetGameState(GameState state) => gameState = state;

    // Nothing in the game calls the next five; they stay as the class has always offered them.
    public GameConfig GetConfig() => gameConfig;

    public RewardConfig GetRewardConfig() => rewardConfig;

    public HeroGunManager GetGunManager() => heroGunManager;

    public GameplayController GetGamePlayController() => gameplayController;

    public EnemyWaveController GetEnemyWaveConmtroller() => enemyWaveController;

    public void OnInits()
    {
        MapManager.Instance.OrNull()?.OnInits();
        gameplayController.OnInits();
        if (GameModeManager.gameMode is GameMode.Idle or GameMode.Rush)
            gameplayController.ShowStartUI();
        isInit = true;
    }

    public void StartGame() => gameplayController.StartGame();

    public void OnEnemyDie()
    {
        if (enemyWaveController.IsCurrentWaveClear())
            gameplayController.OnWaveClean();
    }

    public void OnWin() => EndHunt(won: true);

    public void OnLose() => EndHunt(won: false);

    protected override void Start() => OnInits();

    private static void EndHunt(bool won)
    {
        SoundManager.instance.StopAllSound();
        SoundManager.instance.PlaySound(won ? SoundKey.WinSound : SoundKey.LoseSound);
        PopupManager.CreateNewInstance<PopupResult>()?.ShowBossHuntResult(won);
    }
}
