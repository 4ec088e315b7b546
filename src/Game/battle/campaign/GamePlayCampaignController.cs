namespace Roadhold.Battle;

/// <summary>Runs a campaign level: its waves with a buff pick between them, the win or the loss, and the drive to the next.</summary>
public sealed class GamePlayCampaignController : ClassicGameplayController
{
    private const int LineUpSlots = 4;
    private const float FirstCooldownShare = 0.8f;
    private const float VictoryTime = 2;
    private const float RestAfterClaim = 1;

    public CampaignIngameUI uiInGame = null!;
    public CampaignLevelAssetData assetData = null!;
    public TutorialManager tutorialManager = null!;

    private bool hasAppliedFirstStartSkillCooldown;
    private bool hasOutcome;

    /// <summary>The flow of the loaded campaign battlefield.</summary>
    public static GamePlayCampaignController Current => (GamePlayCampaignController)GameManager.Current.gameplayController;

    public CampaignEnemyWaveController Waves => (CampaignEnemyWaveController)enemyWaveController;

    protected override IngameUI Hud => uiInGame;

    public override GameModeDataManager GetData() => CampaignDataManager.GetInstance();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public CampaignIngameUI GetCampaignIngameUI() => uiInGame;

    public int GetWaveCount() => Waves.GetWaveCount();

    public override void OnInits()
    {
        GameModeManager.SetGameMode(GameMode.Campaign);
        CampaignDataManager.GetInstance().SetMaxSlot(LineUpSlots);
        heroUnitManager.OnInits();
        base.OnInits();
        Waves.SetWave(0);
        UpdateZone();
        InitStart();
        tutorialManager.OnInits();
        ShowStartUI();
    }

    public void InitStart()
    {
        uiInGame.ShowLevel(GetCurrentProgress());
        uiInGame.UpdateWave(Waves.currentWaveIndex, GetWaveCount());
    }

    public override void ShowStartUI()
    {
        base.ShowStartUI();
        tutorialManager.OnShowStartUI(GetCurrentProgress());
    }

    public override void StartGame()
    {
        Waves.ResetTotalCoinDrop();
        ApplyFirstStartSkillCooldown();
        base.StartGame();
        Waves.SetWave(GetWave());
        AnnounceWave();
    }

    /// <summary>The first level of a visit starts with the skills still charging.</summary>
    public void ApplyFirstStartSkillCooldown()
    {
        if (hasAppliedFirstStartSkillCooldown)
            return;

        hasAppliedFirstStartSkillCooldown = true;
        GetHeroes().ForEach(hero => hero.SetSkillCooldown(hero.GetActiveSkillCooldown() * FirstCooldownShare));
    }

    /// <summary>Ends the level's fight. False when it is already won or lost: the first outcome stands.</summary>
    public bool TryEndLevel()
    {
        if (hasOutcome)
            return false;

        hasOutcome = true;
        State = GameState.None;
        return true;
    }

    public override void OnWaveClean()
    {
        if (hasOutcome)
            return;

        CleanWaveHero();
        Waves.NextWave();
        GasTankControl.DestroyAllActiveGasTanks();
        if (!Waves.IsPass())
            uiInGame.OnWaveDone();
        else if (TryEndLevel())
            StartRoutine(Celebrate());
    }

    public override void NextWave()
    {
        AnnounceWave();
        StartRoutine(RunToNextWave());
    }

    public void OnClaimLevelReward() => GetData().OnPassProgress();

    public void PrepareNextLevelAfterClaim() => StartRoutine(PrepareNextLevel());

    // Nothing in the game calls this; it stays as the class has always offered it.
    public override void NextLevel()
    {
        GasTankControl.DestroyAllActiveGasTanks();
        LeaveLevel(startLevel: true, DefaultRunDelay);
    }

    public override void UpdateZone() => ShowZone(assetData.FindZone(GetCurrentProgress()));

    public override void UpdateInGameUI()
    {
        uiInGame.ShowLevel(GetCurrentProgress());
        uiInGame.UpdateWave(0, GetWaveCount());
        uiInGame.UpdateEnemyProgress(0);
    }

    public void HealAliveHeroesBlood(float healRate) => LivingTeam().ForEach(unit => unit.HealBlood(healRate));

    public void ApplyAllHeroesSkillBuff(SkillModel? skill, bool autoRemove)
    {
        if (skill is not null)
            LivingTeam().ForEach(unit => unit.ApplySkillBuff(skill, autoRemove));
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void RemoveAllHeroesSkillBuff(SkillModel skill) => Team().ForEach(unit => unit.RemoveSkillBuff(skill));

    public List<HeroBase> LivingTeam() => Team().FindAll(unit => !unit.IsDie());

    private List<HeroBase> Team() => [.. GetHeroes(), jeep.fakeHero];

    private void AnnounceWave()
    {
        tutorialManager.OnStartWave(GetCurrentProgress(), Waves.currentWaveIndex + 1);
        InitStart();
        uiInGame.UpdateEnemyProgress(0);
    }

    private IEnumerator<Wait> Celebrate()
    {
        PoseHeroes(HeroState.Victory);
        yield return Wait.Seconds(VictoryTime);
        uiInGame.OnLevelDone();
    }

    private IEnumerator<Wait> PrepareNextLevel()
    {
        State = GameState.None;
        LineUp.SetAllHeroRevive();
        GetHeroes().ForEach(hero => hero.ResetSkillCooldown());
        jeep.ResetJeep();
        jeep.ResetSkillCooldown();
        yield return Wait.Seconds(RestAfterClaim);
        LeaveLevel(startLevel: false, runDelay: 0);
    }

    private void LeaveLevel(bool startLevel, float runDelay)
    {
        hasOutcome = false;
        Waves.SetWave(0);
        uiInGame.UpdateWave(GetWaveCount(), GetWaveCount());
        DriveOn(assetData.IsNewZone(GetCurrentProgress()), startLevel, runDelay);
    }
}
