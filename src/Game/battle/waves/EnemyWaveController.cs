namespace Roadhold.Battle;

/// <summary>Spawns a mode's enemies, tracks the current wave and owns the modifiers that wave buffs change.</summary>
public abstract class EnemyWaveController : Component
{
    public readonly BossStatController bossStatController = new();
    public readonly NormalEnemyStatController normalEnemyStatController = new();
    public readonly WaveWeaponBuff waveWeaponBuff = new();
    public readonly List<EnemyBase> enemyList = [];
    public int currentWaveIndex;

    /// <summary>The extra share of every kill's coins: 0.15 is 15 % more.</summary>
    public float coinDropBonus;

    public double currentDamageDeal;

    /// <summary>The progress record that this controller's waves count towards.</summary>
    protected virtual GameModeDataManager Record => GameModeDataManager.GetInstance();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public int GetWaveIndex() => currentWaveIndex;

    public BossStatController GetBossStatController() => bossStatController;

    public NormalEnemyStatController GetNormalEnemyStatController() => normalEnemyStatController;

    // Nothing in the game calls the next three; they stay as the class has always offered them.
    public WaveWeaponBuff GetWaveWeaponBuff() => waveWeaponBuff;

    public List<EnemyBase> GetEnemyList() => enemyList;

    public double GetDamageDeal() => currentDamageDeal;

    public int GetCurrentProgress() => Record.GetProgress();

    public void AddCoinDropBonus(float value) => coinDropBonus = Math.Max(0, coinDropBonus + value);

    public void CountDamageDeal(double damage) => currentDamageDeal += damage;

    public bool IsCurrentWaveClear() => enemyList.TrueForAll(static enemy => enemy.IsEnemyDie());

    public void NextWave() => SetWave(currentWaveIndex + 1);

    public virtual void SetWave(int wave)
    {
        currentWaveIndex = wave;
        Record.SetWave(wave);
    }

    /// <summary>Whether the level or kilometre has no wave left.</summary>
    public abstract bool IsPass();

    public abstract void SpawnEnemy();

    public virtual void ResetEnemies() { }

    public virtual void OnEnemyDie(EnemyBase enemy) => GameManager.Current.OnEnemyDie();
}
