namespace Roadhold.Battle;

/// <summary>Holds the current mode for the whole game, and shows or hides its battlefield behind the home pages.</summary>
public sealed class GameModeManager(GameMode _currentMode) : Component
{
    /// <summary>The current mode. It outlives scene changes, and changes a second before a mode switch loads its scene.</summary>
    public static GameMode gameMode;

    public static void SetGameMode(GameMode mode)
    {
        Log.Info($"Checkpoint=>AutoSkill=>Init: SetGameMode 3:{mode}");
        gameMode = mode;
    }

    public void ShowMode(bool isShow)
    {
        var game = GameManager.Current;
        if (isShow && game.isInit)
            RefreshHeroes();
        IngameUIManager.Current.OnShowMode(isShow);
        game.gameplayController.OnShowMode(isShow);
    }

    protected override void Awake() => SetGameMode(_currentMode);

    // The home pages may have changed weapons, ranks or pets while the battlefield was hidden.
    private static void RefreshHeroes()
    {
        var units = IdleHeroUnitManager.Instance!;
        units.UpdateHeroData();
        GameplayController.GetHeroes().ForEach(hero => hero.UpdateHeroData());
        units.ReloadCell();
    }
}
