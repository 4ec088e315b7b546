namespace Roadhold.Battle;

/// <summary>What the campaign and the idle mode share: the run-in before a wave and the drive to the next stretch of road.</summary>
public abstract class ClassicGameplayController : GameplayController
{
    /// <summary>Pass as a run delay to wait the controller's own.</summary>
    protected const float DefaultRunDelay = -1;

    private const float SpawnLead = 0.25f;
    private const float RunInTime = 1;
    private const float BoardingTime = 0.5f;
    private const float HalfDriveTime = 2;

    public float _timeRunDelay = 2;
    public float _timeSpawnDelay = 0.5f;
    public Animator mapAnim = null!;
    public Animator jeepAnim = null!;
    public HeroUnitManager heroUnitManager = null!;

    protected static Wait WhileHeld => Wait.Until(static () => State != GameState.None);

    protected abstract IngameUI Hud { get; }

    public override double GetTotalPlayerDamage(bool includeDeadHero, bool includeJeep)
    {
        var heroDamage = GetHeroes().Where(hero => includeDeadHero || !hero.IsDie()).Sum(hero => hero.heroData.GetHeroDamage(-1));
        return includeJeep && jeep.IsAlive() && !jeep.IsDie() ? heroDamage + jeep.GetBuffedDamage() : heroDamage;
    }

    public override void ShowStartUI()
    {
        State = GameState.Setup;
        ShowLineUpMarkers(true);
        Hud.ShowStartUI();
    }

    public override void StartGame()
    {
        ShowLineUpMarkers(false);
        StartRoutine(IFastRun());
        jeep.Enabled = true;
    }

    /// <summary>The heroes board the jeep, it drives on while <paramref name="action"/> changes the scenery, they step out.</summary>
    public IEnumerator<Wait> ILongRun(string mapAnimName, string jeepAnimName, Action? action, bool startLevel, float runDelay)
    {
        isChanging = true;
        CancelRevive();
        LineUp.SetAllHeroRevive();
        jeep.ResetJeep();
        jeep.ResetAim();
        State = GameState.Running;
        yield return Wait.Seconds(runDelay < 0 ? _timeRunDelay : runDelay);

        mapAnim.Play(mapAnimName);
        PoseHeroes(HeroState.Run);
        LineUp.GetHeroLineUpsHasHero().ForEach(slot => slot.GoBackJeep(BoardingTime));
        yield return Wait.Seconds(BoardingTime);

        jeepAnim.Play(jeepAnimName);
        yield return Wait.Seconds(HalfDriveTime);

        action?.Invoke();
        yield return Wait.Seconds(HalfDriveTime);

        LineUp.GetHeroLineUpsHasHero().ForEach(slot => slot.GoLineupPos(BoardingTime));
        yield return Wait.Seconds(BoardingTime);

        Arrive(startLevel);
    }

    /// <summary>Poses the living heroes; one that waits to be revived stays down.</summary>
    protected static void PoseHeroes(HeroState state) => LineUp.SetAllHeroStatus(state);

    protected IEnumerator<Wait> IFastRun()
    {
        if (IsFirstFight)
            FireBaseReportManager.GetInstance().NewEvent("First_Level");
        yield return Wait.Seconds(_timeRunDelay);
        yield return WhileHeld;

        BeginRunIn();
        yield return Wait.Seconds(SpawnLead);

        enemyWaveController.SpawnEnemy();
        yield return Wait.Seconds(RunInTime - SpawnLead);

        PoseHeroes(HeroState.Idle);
        yield return WhileHeld;

        State = GameState.Fighting;
        if (IsFirstFight)
        {
            Prefs.SetInt(GameConstant.FIRST, 1);
            FireBaseReportManager.GetInstance().NewEvent("First_Level_Ok");
        }
    }

    /// <summary>The run between two waves of a level, which spawns only once the heroes stand.</summary>
    protected IEnumerator<Wait> RunToNextWave()
    {
        BeginRunIn();
        yield return Wait.Seconds(RunInTime);

        PoseHeroes(HeroState.Idle);
        yield return Wait.Seconds(_timeSpawnDelay);
        yield return WhileHeld;

        // Set first: a wave with nothing to spawn is cleared inside the call, and that must be able to hold the fight.
        State = GameState.Fighting;
        enemyWaveController.SpawnEnemy();
    }

    protected void DriveOn(bool entersZone, bool startLevel, float runDelay) => StartRoutine(entersZone
        ? ILongRun(DriveClips.MapZone, DriveClips.JeepZone, UpdateZone, startLevel, runDelay)
        : ILongRun(DriveClips.MapKm, DriveClips.JeepKm, null, startLevel, runDelay));

    protected void ShowZone(ZoneConfig? zone)
    {
        if (zone is null)
            return;

        Hud.SetZoneIcon(zone.zoneIcon);
        (MapManager.Instance as GameModeMapManager)?.ChangeMap(zone);
    }

    private static bool IsFirstFight => Prefs.GetInt(GameConstant.FIRST) == 0;

    private static void ShowLineUpMarkers(bool isShow)
    {
        LineUp.ShowLineup(isShow);
        IdleHeroUnitManager.Instance!.ShowHeroSlots(false);
    }

    private void BeginRunIn()
    {
        SoundManager.instance.PlaySound("jeep_rev");
        jeepAnim.Play(DriveClips.JeepWave);
        mapAnim.Play(DriveClips.MapWave);
        jeep.ResetAim();
        enemyWaveController.ResetEnemies();
        PoseHeroes(HeroState.Run);
        State = GameState.Running;
    }

    private void Arrive(bool startLevel)
    {
        PoseHeroes(HeroState.Idle);
        UpdateInGameUI();
        isChanging = false;
        if (startLevel)
            StartRoutine(IFastRun());
        else
            ShowStartUI();
    }
}
