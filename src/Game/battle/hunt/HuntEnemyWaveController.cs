/*
 * Turns the manifest's patterns into enemies, one wave for each SpawnEnemy call, chosen by
 * currentWaveIndex. HuntGameplayController advances the index and must ask IsPass before spawning
 * again, since the pattern list is indexed without a check.
 */
namespace Roadhold.Battle;

/// <summary>Spawns the waves of a boss-hunt map. Kills pay nothing, and the waves count towards no progress record.</summary>
public sealed class HuntEnemyWaveController(EnemySpawnAssetData manifest) : EnemyWaveClassicController
{
    private static readonly Rect BossEntry = Rect.FromCorners(new Vector2(10, -0.5f), new Vector2(11, 1.5f));
    private static readonly Rect FooderEntry = BattlefieldPieces.Lanes(8.8f, 15);

    public int WaveCount => manifest.EnemySpawnPattern.Count;

    /// <summary>The share of the wave's health that is left.</summary>
    public float HealthLeft
    {
        get
        {
            // Sums over the whole wave: enemies with 30 of 100 and 50 of 100 left give 80 / 200 =
            // 0.4. With no enemies it returns 0 instead of dividing by zero.
            double left = 0, whole = 0;
            foreach (var enemy in enemyList)
            {
                left += enemy._enemyStat.blood;
                whole += enemy.maxBlood;
            }

            return whole > 0 ? (float)(left / whole) : 0;
        }
    }

    public override bool IsPass() => currentWaveIndex >= WaveCount;

    public override void SetWave(int wave) => currentWaveIndex = wave;

    public override void SpawnEnemy()
    {
        var wave = manifest.EnemySpawnPattern[currentWaveIndex];
        Spawn(wave, wave.FooderPrefabs, wave.FooderNumber, FooderEntry);
        Spawn(wave, wave.BossPrefabs, wave.BossNumber, BossEntry);
        // A wave that spawned nobody has no death to end it, so one is reported here.
        if (enemyList.Count == 0)
            GameManager.Current.OnEnemyDie();
    }

    private void Spawn(EnemySpawn wave, string[] templates, int count, Rect entry)
    {
        _spawnBound = entry;
        // Templates are taken in turn: five enemies from two templates use 0, 1, 0, 1, 0. An empty
        // array spawns none and never reaches the modulo.
        for (var i = 0; i < count && templates.Length > 0; i++)
            CreateEnemy(Templates.Get(templates[i % templates.Length]), GetSpawnBox(), Scale)._isReady = true;

        void Scale(EnemyStat stat) => stat.ScaleStat(wave.HP_Scale, wave.DMG_Scale, wave.DEF_Scale, wave.AS_Scale, wave.MS_Scale, 1);
    }
}
