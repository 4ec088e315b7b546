namespace Roadhold.Battle;

/// <summary>A mode's battle flow: what happens at the start, after a cleared wave and when a hero dies.</summary>
public class GameplayController : Component
{
    /// <summary>True while the team drives to the next level or zone.</summary>
    public bool isChanging;

    public Jeep jeep = null!;
    public EnemyWaveController enemyWaveController = null!;

    /// <summary>The revive timers of dead heroes.</summary>
    protected readonly List<Tween> heroTweenList = [];

    protected static HeroLineUpGroup LineUp => HeroLineUpManager.Instance!.GetHeroLineUpGroup();

    protected static GameState State
    {
        get => GameManager.Current.gameState;
        set => GameManager.Current.gameState = value;
    }

    /// <summary>The heroes that stand in the line-up, dead or alive, in slot order.</summary>
    public static List<HeroBase> GetHeroes() => LineUp.GetHeroLineUpsHasHero().ConvertAll(slot => slot.GetHeroInLine()!);

    /// <summary>The progress record that this flow plays on.</summary>
    public virtual GameModeDataManager GetData() => GameModeDataManager.GetInstance();

    public int GetWave() => GetData().GetWave();

    public int GetCurrentProgress() => GetData().GetProgress();

    public virtual double GetTotalPlayerDamage(bool includeDeadHero, bool includeJeep) => 0;

    public virtual void OnInits() => enemyWaveController = GameManager.Current.enemyWaveController;

    public virtual void StartGame() { }

    public virtual void ShowStartUI() { }

    public virtual void OnWaveClean() { }

    public virtual void OnHeroDie(HeroBase heroBase) { }

    public virtual void OnShowMode(bool isShow) => heroTweenList.ForEach(isShow ? timer => timer.Resume() : timer => timer.Pause());

    public virtual void CancelRevive()
    {
        heroTweenList.ForEach(timer => timer.Kill());
        heroTweenList.Clear();
    }

    public virtual void CleanWaveHero()
    {
        jeep.OrNull()?.OnWaveClean();
        GetHeroes().ForEach(hero => hero.OnWaveClean());
    }

    public virtual void UpdateInGameUI() { }

    public virtual void NextWave() { }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public virtual void NextLevel() => enemyWaveController.SetWave(0);

    public virtual void UpdateZone() { }
}
