/*
 * Fills each wave with random picks from the current kilometre's zone: one from bossList on a boss
 * kilometre, otherwise enemyPerWave from enemyList. FactorAt gives the growth of hit points and
 * damage, and GetCoin builds on the same factor, so pay rises with strength. SpawnEnemy also ends
 * a wave that got no enemies.
 */
namespace Roadhold.Battle;

/// <summary>Draws the idle mode's waves at random from the current zone and scales them, and their coins, by the kilometre.</summary>
public sealed class IdleEnemyWaveController : EnemyWaveClassicController
{
    public const int wavePerKm = GameConstant.IDLE_WAVE;

    private const float GrowthPerKm = 0.1f;
    /// <summary>
    /// Whole-number division makes the doublings come in steps, on top of the steady growth:
    /// kilometre 24 gives 3.4, kilometre 25 gives 3.5 * 2 = 7, and kilometre 100 gives 11 * 2^(4 +
    /// 1) = 352.
    /// </summary>
    private const int DoublingKm = 25;
    private const int ExtraDoublingKm = 100;
    private const float FlatCoins = 4;

    public int enemyPerWave = 10;
    public IdleInGameUI uiInGame = null!;
    public IdleLevelAssetData assetData = null!;

    protected override GameModeDataManager Record => IdleDataManager.GetInstance();

    /// <summary>
    /// Zero divides evenly too, so without the first test the road would open with a boss.
    /// </summary>
    public static bool IsBossKm(int km) => km > 0 && km % GameConstant.IDLE_BOSS_WAVE == 0;

    /// <summary>What a kilometre multiplies hit points and damage by. It levels off where a float would overflow.</summary>
    public static float FactorAt(int km) =>
        Math.Min(MathF.ScaleB(1 + GrowthPerKm * km, km / DoublingKm + km / ExtraDoublingKm), float.MaxValue);

    public float GetFactor() => FactorAt(GetCurrentProgress());

    public bool IsBossWave() => IsBossKm(GetCurrentProgress());

    /// <summary>
    /// Where no zone matches the kilometre the last one in the list serves, so configList must not
    /// be empty.
    /// </summary>
    public IdleLevelConfig GetLevelConfig() => assetData.FindZone(GetCurrentProgress()) ?? assetData.configList[^1];

    /// <summary>
    /// A boss kilometre is over after one wave, an ordinary one after wavePerKm.
    /// </summary>
    public override bool IsPass() => currentWaveIndex >= (IsBossWave() ? 1 : wavePerKm);

    /// <summary>
    /// The flat part is added before the bonuses: kilometre 0 pays 1 + 4 = 5 coins before they
    /// apply.
    /// </summary>
    public override double GetCoin() => ApplyCoinBonuses(GetFactor() + FlatCoins);

    /// <summary>Resumes a kilometre at a stored wave.</summary>
    public void SetStartWave(int wave)
    {
        currentWaveIndex = wave;
        uiInGame.UpdateWave(wave);
    }

    public override void SpawnEnemy()
    {
        if (IsBossWave())
        {
            PlayBossWaveSound();
            Spawn(GetLevelConfig().bossList, 1);
        }
        else
        {
            Spawn(GetLevelConfig().enemyList, enemyPerWave);
        }

        // A wave without enemies has no death to end it.
        if (enemyList.Count == 0)
            GameManager.Current.OnEnemyDie();
    }

    public override void OnEnemyDie(EnemyBase enemy)
    {
        CountKillForQuest();
        base.OnEnemyDie(enemy);
        // GetCoin runs inside the callback, so the amount follows the progress at the moment of
        // payment.
        DropCoin(CoinPickup.Coins, enemy, () => Player.IncreaseMoney(GetCoin(), CurrencySource.EnemyDrop));
    }

    private void Spawn(List<ResourcePrefabReference>? choices, int count)
    {
        if (choices is not { Count: > 0 })
        {
            Log.Error("IdleEnemyWaveController: No enemy resources configured for the current zone.");
            return;
        }

        var factor = GetFactor();
        for (var i = 0; i < count; i++)
        {
            if (Rng.Pick(choices).LoadPrefab() is { } template)
                CreateEnemy(template, GetSpawnBox(), stat => stat.ScaleStat(factor, factor, 1, 1, 1, 1));
            else
                Log.Error("IdleEnemyWaveController: Failed to load an enemy prefab from Resources.");
        }

        // Claiming the offline reward stamps this same entry, so each wave spawned moves the
        // stored time forward. The early return above leaves it as it was.
        GamePropertyAssetDBData.SetDateTime(GameConstant.OFFLINE_REWARD, GameClock.NowText);
    }
}
