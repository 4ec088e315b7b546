/*
 * Reads the level for the player's progress, creates the current wave's enemies and pays coins as
 * they die. SpawnEnemy creates the whole wave hidden, and a routine then switches the enemies on
 * column by column. A dictionary ties each enemy to its wave entry, which gives its place in the
 * queue and, at its death, its coins. Kills divided by the number created drive the progress bar
 * of the HUD. Starting or resetting a wave stops the routine and empties the dictionary first.
 */
namespace Roadhold.Battle;

/// <summary>Spawns the waves of the campaign level being played, column by column, and pays campaign coins for kills.</summary>
public sealed class CampaignEnemyWaveController : EnemyWaveClassicController
{
    public const int waveGridWidth = 10;
    public const int waveGridHeight = 10;
    public const float spawnColumnDelay = 1;

    private const float FirstColumnDelay = 0.5f;
    private const int LastZone = 9;

    public CampaignLevelAssetData assetData = null!;
    public CampaignIngameUI campaignIngameUI = null!;

    /// <summary>
    /// Holds the enemies of this wave that have not died yet. Kills shrink it, so the wave's size
    /// is kept apart in currentWaveEnemyCount.
    /// </summary>
    private readonly Dictionary<EnemyBase, EnemyWaveModel> waveDataByEnemy = [];
    private Dictionary<int, EnemyModel>? enemyConfigById;
    private ListLevelSave? campaignLevelList;
    private LevelModel? cachedLevel;
    private int cachedProgress = -1;
    private EnemyWaveModel? currentCoinEnemyData;
    private Routine? spawnCoroutine;
    private int totalCoinDrop;
    private int currentWaveEnemyCount;
    private int currentWaveDeadCount;

    protected override GameModeDataManager Record => CampaignDataManager.GetInstance();

    private static GameTextAssetData Texts => GameAssetDataManager.Get<GameTextAssetData>();

    private int Level => Math.Max(1, GetCurrentProgress());

    /// <summary>
    /// With minCoins 2 and maxCoins 5, a roll of 0.5 gives 3.5. A maximum below the minimum counts
    /// as equal to it.
    /// </summary>
    public static double GetRandomCoinFactor(EnemyWaveModel enemyData) =>
        enemyData.minCoins + Math.Max(0, enemyData.maxCoins - enemyData.minCoins) * Rng.Value;

    public LevelModel? GetCurrentLevel()
    {
        // The level is kept until the progress changes. A null result is not kept, so a level
        // without data is looked up again on each call.
        if (cachedLevel is not null && cachedProgress == Level)
            return cachedLevel;

        cachedProgress = Level;
        campaignLevelList ??= FileUtils.LoadJsonFileWithtextAsset<ListLevelSave>(Texts.ListAllLevel);
        return cachedLevel = campaignLevelList.GetLevelResource(Level) is { } path ? FileUtils.LoadJsonFile<LevelModel>(path) : null;
    }

    /// <summary>
    /// Prefers the level already loaded, even if the progress has moved on since; only
    /// GetCurrentLevel compares the two.
    /// </summary>
    public LevelModel? GetLevelDataForReward() => cachedLevel ?? GetCurrentLevel();

    public int GetWaveCount() => GetCurrentLevel()?.listWaveLevel.Count ?? 0;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public int GetCurrentCampaignZone() => Math.Min((Level - 1) / GameConstant.CAMPAIGN_LEVEL_PER_ZONE + 1, LastZone);

    public int GetTotalCoinDropForReward() => totalCoinDrop;

    public void ResetTotalCoinDrop() => totalCoinDrop = 0;

    /// <summary>
    /// A level without data has zero waves and so counts as passed from index 0.
    /// </summary>
    public override bool IsPass() => currentWaveIndex >= GetWaveCount();

    public override void SpawnEnemy()
    {
        StopSpawnCoroutine();
        waveDataByEnemy.Clear();
        if (GetCurrentLevel() is { } level && level.listWaveLevel.ElementAtOrDefault(currentWaveIndex) is { } wave)
            CreateWave(level, wave);

        currentWaveEnemyCount = waveDataByEnemy.Count;
        currentWaveDeadCount = 0;
        // Without enemies no kill will ever report in, so the bar is filled and the game manager
        // is told at once. This covers a missing level, a missing wave and a wave whose enemies
        // all lack a prefab.
        if (currentWaveEnemyCount == 0)
        {
            UpdateEnemyProgress(1);
            GameManager.Current.OnEnemyDie();
            return;
        }

        UpdateEnemyProgress();
        spawnCoroutine = StartRoutine(LetInByColumn());
    }

    public override void ResetEnemies()
    {
        StopSpawnCoroutine();
        waveDataByEnemy.Clear();
        base.ResetEnemies();
    }

    public void StopSpawnCoroutine() => spawnCoroutine?.Stop();

    public override void OnEnemyDie(EnemyBase enemy)
    {
        CountKillForQuest();
        // GetCoin takes no argument and finds the kill through this field, so it is set just
        // before and cleared just after. An enemy that is not in the dictionary leaves it null and
        // earns the base amount.
        waveDataByEnemy.Remove(enemy, out currentCoinEnemyData);
        var coin = (int)GetCoin();
        currentCoinEnemyData = null;
        currentWaveDeadCount++;
        UpdateEnemyProgress();
        base.OnEnemyDie(enemy);
        DropCoin(CoinPickup.Punch, enemy, () => Player.IncreasePunch(coin, CurrencySource.EnemyDrop));
    }

    /// <summary>The coins of the kill being paid; they also count towards the level's total.</summary>
    public override double GetCoin()
    {
        // Outside a campaign kill the base amount applies, and it does not enter the level's
        // total.
        if (GetCurrentLevel() is not { } level || currentCoinEnemyData is not { } entry)
            return base.GetCoin();

        // A positive coinsFactor is a fixed amount; otherwise the amount is rolled between the
        // entry's bounds.
        var coin = ApplyCoinBonuses((entry.coinsFactor > 0 ? entry.coinsFactor : GetRandomCoinFactor(entry)) * level.coinsFactor);
        // Each call for a kill adds to the total, so calling this only to show the amount would
        // count it twice. Fractions are dropped and a negative amount adds nothing.
        totalCoinDrop = Saturating.Add(totalCoinDrop, Math.Max(0, (long)coin));
        return coin;
    }

    /// <summary>
    /// Three kills out of four give 0.75; an empty wave gives 0 instead of dividing by zero.
    /// </summary>
    public void UpdateEnemyProgress() =>
        UpdateEnemyProgress(currentWaveEnemyCount > 0 ? (float)currentWaveDeadCount / currentWaveEnemyCount : 0);

    public void UpdateEnemyProgress(float progress) => campaignIngameUI.UpdateEnemyProgress(progress);

    private static Dictionary<int, EnemyModel> ReadDefinitions()
    {
        var definitions = FileUtils.LoadJsonFileWithtextAsset<ListEnemy>(Texts.gameEnemies).listEnemy;
        if (definitions is null)
            Log.Error("CampaignEnemyWaveController: Enemy config data is invalid.");
        // Null entries are dropped, and of several with the same charID the last one wins. A
        // missing list becomes an empty dictionary, so each lookup then fails with its own log
        // line.
        return (definitions ?? []).OfType<EnemyModel>().GroupBy(enemy => enemy.charID).ToDictionary(same => same.Key, same => same.Last());
    }

    private void CreateWave(LevelModel level, WaveModel wave)
    {
        if (wave.listEnemy.Exists(entry => entry.isBoss))
        {
            campaignIngameUI.ShowBossWarning();
            PlayBossWaveSound();
        }
        else
        {
            SoundManager.instance.PlaySound("wave_start");
        }

        foreach (var entry in wave.listEnemy)
        {
            // An entry without a prefab is skipped and so is not counted, which lets the wave
            // still reach full progress.
            if (FindTemplate(entry.enemyID) is not { } template)
                continue;

            var bloodFactor = (double)wave.bloodFactor * level.levelBloodFactor;
            var enemy = CreateEnemy(template, SpawnPosition(entry), stat => ApplyWaveStat(stat, entry.enemyID, bloodFactor));
            // Hidden until its column's turn comes in LetInByColumn.
            enemy.Node.SetActive(false);
            waveDataByEnemy[enemy] = entry;
        }
    }

    private Template? FindTemplate(int enemyId)
    {
        var template = assetData.refList?.Find(reference => reference.enemyId == enemyId)?.LoadPrefab();
        if (template is null)
            Log.Error($"CampaignEnemyWaveController: Enemy prefab not found for ID {enemyId}.");
        return template;
    }

    /// <summary>
    /// The row picks the middle of one of ten bands: posY 0 lies at 0.05 of the way from Top to Y,
    /// posY 9 at 0.95. posX does not move the enemy; it sets when it enters.
    /// </summary>
    private Vector2 SpawnPosition(EnemyWaveModel entry) =>
        new(_spawnBound.Center.X, Maths.Lerp(_spawnBound.Top, _spawnBound.Y, (entry.posY + 0.5f) / waveGridHeight));

    private void ApplyWaveStat(EnemyStat stat, int enemyId, double bloodFactor)
    {
        enemyConfigById ??= ReadDefinitions();
        if (!enemyConfigById.TryGetValue(enemyId, out var definition))
        {
            Log.Error($"CampaignEnemyWaveController: Enemy config not found for enemy ID {enemyId}.");
            return;
        }

        // A zone's last level is step 0 again; its record makes up for that with its blood factor.
        var step = Level % GameConstant.CAMPAIGN_LEVEL_PER_ZONE;
        // With blood 100, bloodUpgrade 10, step 3 and a factor of 2 this gives 260. The factor
        // scales blood alone, not damage or armor.
        stat.blood = (definition.blood + (double)definition.bloodUpgrade * step) * bloodFactor;
        stat.damage = definition.damage + (double)definition.damageUpgrade * step;
        stat.armor = definition.armor + definition.armorUpgrade * step;
        stat.moveSpeed = definition.GetMoveSpeed();
        stat.attackSpeed = definition.atkRate;
    }

    private IEnumerator<Wait> LetInByColumn()
    {
        // The list is a copy because kills remove entries from the dictionary while this routine
        // waits, which would break a direct enumeration.
        var pendingSpawnEnemies = waveDataByEnemy.OrderBy(pair => pair.Value.posX).ThenBy(pair => pair.Value.posY).ToList();
        yield return Wait.Seconds(FirstColumnDelay);

        var lastColumn = 0;
        foreach (var (enemy, entry) in pendingSpawnEnemies)
        {
            var column = Math.Clamp(entry.posX, 0, waveGridWidth - 1);
            // Column 0 enters after 0.5 seconds and column 3 three seconds later, even if the
            // columns between are empty. Enemies of one column enter together.
            if (column > lastColumn)
                yield return Wait.Seconds((column - lastColumn) * spawnColumnDelay);

            lastColumn = column;
            // An enemy may have died or gone during the wait, and must not be switched on again.
            if (enemy.IsAlive() && !enemy.IsEnemyDie())
            {
                enemy.Node.SetActive(true);
                enemy._isReady = true;
            }
        }
    }
}
