namespace Roadhold.Pilot;

/// <summary>The campaign's biggest wave against four heroes who cast over and over. Nobody falls, so the fight stays at its height.</summary>
internal sealed class HeavyFight
{
    private const float CastingPeriod = 3;
    private const float WalkingInTime = 15;
    private const double EndlessHealth = 1e12;

    private readonly GameHarness game;
    private readonly int level;
    private readonly int wave;
    private double nextCast;

    /// <summary>Plays from the splash screen until the whole wave is on the road.</summary>
    public HeavyFight(GameHarness game)
    {
        this.game = game;
        game.Play("skip-tutorials\nfield 2 3 4 14");
        (level, wave) = BiggestWave();
        game.Play($"reach campaign {level}\nscene {GameConstant.HomeSceneCampaign}\nclick btnStartLevel\nempty-wave");
        Waves.currentWaveIndex = wave;
        Waves.SpawnEnemy();
        Waves.enemyList.ForEach(enemy => (enemy._enemyStat.blood, enemy._enemyStat.damage) = (EndlessHealth, 1));
    }

    private static EnemyWaveController Waves => GameManager.Current.enemyWaveController;

    public void WalkIn()
    {
        for (var frame = 0; frame < WalkingInTime * GameHarness.FrameRate; frame++)
        {
            Direct();
            game.RunFrames();
        }
    }

    /// <summary>Call between frames. The skills themselves start inside a frame, as after a tap on each card.</summary>
    public void Direct()
    {
        if (Time.RealNow < nextCast)
        {
            return;
        }

        nextCast = Time.RealNow + CastingPeriod;
        foreach (var card in IdleHeroUnitManager.Instance!.heroCellList)
        {
            card.hero!.ResetBlood();
            card.hero.ResetSkillCooldown();
            card.DelayReal(0, () => card.OnActiveSkill(focusCamera: false));
        }
    }

    public override string ToString() => $"level {level}, wave {wave + 1}, {Waves.enemyList.Count} enemies";

    private static (int Level, int Wave) BiggestWave()
    {
        var index = FileUtils.LoadJsonFileWithtextAsset<ListLevelSave>(GameAssetDataManager.Get<GameTextAssetData>().ListAllLevel);
        var waves =
            from level in Enumerable.Range(1, index.listLevelSaveModel.Count)
            from wave in FileUtils.LoadJsonFile<LevelModel>(index.GetLevelResource(level)!).listWaveLevel.Index()
            orderby wave.Item.GetTotalEnemy()
            select (level, wave.Index);
        return waves.Last();
    }
}
