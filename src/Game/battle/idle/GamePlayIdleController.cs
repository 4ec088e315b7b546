/*
 * Takes the idle road from wave to wave and from kilometre to kilometre. StartGame resumes at the
 * stored position; OnWaveClean then either runs on to the next wave or, once IsPass holds, ends
 * the kilometre. PassKilometre records the pass before it starts the celebration, so the zone
 * check after the wait reads the updated progress. A death leads to a countdown and a revival.
 */
namespace Roadhold.Battle;

/// <summary>Runs the endless idle road, kilometre after kilometre. The fallen get up again, so there is no defeat.</summary>
public sealed class GamePlayIdleController : ClassicGameplayController
{
    private const float VictoryTime = 3;
    private const float JeepRevivalTime = 5;
    private const float CoverTime = 1;

    public IdleInGameUI uiInGame = null!;
    public IdleLevelAssetData assetData = null!;

    protected override IngameUI Hud => uiInGame;

    private IdleEnemyWaveController Waves => (IdleEnemyWaveController)enemyWaveController;

    /// <summary>The prestige reset, behind the home scene's cover.</summary>
    public static void ResetLevel() => HomeController.instance?.ShowCover(CoverTime, HomeController.instance.ResetIdle);

    public override GameModeDataManager GetData() => IdleDataManager.GetInstance();

    public override void OnInits()
    {
        heroUnitManager.OnInits();
        base.OnInits();
        UpdateInGameUI();
        UpdateZone();
    }

    public override void StartGame()
    {
        base.StartGame();
        // The kilometre goes to the HUD before the wave, because SetStartWave calls UpdateWave,
        // which reads the kilometre to tell a boss from an ordinary wave.
        uiInGame.ShowKm(GetCurrentProgress());
        Waves.SetStartWave(GetWave());
    }

    public override void OnWaveClean()
    {
        CleanWaveHero();
        Waves.NextWave();
        if (Waves.IsPass())
        {
            PassKilometre();
            return;
        }

        StartRoutine(IFastRun());
        uiInGame.UpdateWave(Waves.currentWaveIndex);
    }

    public override void OnHeroDie(HeroBase heroBase)
    {
        heroBase.Reviving();
        // Finished timers are dropped at each death, or the list would grow for as long as the
        // road goes on.
        heroTweenList.RemoveAll(timer => !timer.IsActive);
        var isJeep = heroBase == jeep.fakeHero;
        heroTweenList.Add(isJeep
            ? CountDown(heroBase, JeepRevivalTime).OnComplete(jeep.ResetJeep)
            : CountDown(heroBase, heroBase.heroData.GetTimeRevival()).OnComplete(() => Revive(heroBase)));
    }

    public override void UpdateZone() => ShowZone(assetData.FindZone(GetCurrentProgress()));

    public override void UpdateInGameUI()
    {
        uiInGame.ShowKm(GetCurrentProgress());
        uiInGame.UpdateWave(0);
    }

    // Real time: a revival goes on while an advertisement holds the game.
    private static Tween CountDown(HeroBase unit, float seconds) => Tween
        .Run(unit, seconds, progress => unit.ReviveSecondsLeft = (1 - progress) * seconds)
        .SetEase(Ease.Linear).RealTime();

    private static void Revive(HeroBase hero)
    {
        hero.OnRevive();
        SoundManager.instance.PlaySound("hero_revive");
        hero.ProtecteHero();
    }

    private void PassKilometre()
    {
        // This index lies one past the last pip, so an ordinary kilometre shows them all as
        // passed. It comes before OnPassProgress, while the HUD still holds the finished
        // kilometre.
        uiInGame.UpdateWave(IdleEnemyWaveController.wavePerKm);
        Waves.SetWave(0);
        GetData().OnPassProgress();
        StartRoutine(CelebrateAndDriveOn());
    }

    private IEnumerator<Wait> CelebrateAndDriveOn()
    {
        PoseHeroes(HeroState.Victory);
        yield return Wait.Seconds(VictoryTime);
        yield return WhileHeld;
        DriveOn(assetData.IsNewZone(GetCurrentProgress()), startLevel: true, DefaultRunDelay);
    }
}
