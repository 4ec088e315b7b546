namespace Roadhold.Battle;

/// <summary>A wave controller whose enemies walk in from a spawn area and drop coins.</summary>
public abstract class EnemyWaveClassicController : EnemyWaveController
{
    public Pool spawner = null!;

    /// <summary>The spawn area, in world units.</summary>
    public Rect _spawnBound;

    protected static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public static void PlayBossWaveSound() => SoundManager.instance.PlaySound(SoundKey.BigGnoll);

    public override void ResetEnemies()
    {
        enemyList.ForEach(enemy => enemy.Node.Destroy());
        enemyList.Clear();
    }

    public virtual double GetCoin() => ApplyCoinDropBonus(1);

    public double ApplyCoinDropBonus(double coin) => coin + coin * coinDropBonus;

    public Vector2 GetSpawnBox() => new(Rng.Range(_spawnBound.X, _spawnBound.Right), Rng.Range(_spawnBound.Y, _spawnBound.Top));

    protected static void CountKillForQuest() => DailyQuestDataManager.Instance.UpdateQuestProgress(DailyQuestType.KillDudivo, 1);

    /// <summary>Raises a kill's coins by the gold perk and then by the drop bonus.</summary>
    protected double ApplyCoinBonuses(double coin)
    {
        var perkPercent = ReSearchSkillManager.GetInstance().GetHeroResearch(ReSearchSkillType.Gold);
        return ApplyCoinDropBonus(coin + coin * perkPercent / 100);
    }

    /// <summary>Makes an enemy of this wave. Its stats are set before it starts up, which takes them as its maximum.</summary>
    protected EnemyBase CreateEnemy(Template template, Vector2 position, Action<EnemyStat> setStats)
    {
        var enemy = template.Instantiate(position, parent: Node).Require<EnemyBase>();
        setStats(enemy._enemyStat);
        enemy.OnInits();
        enemy._isReady = false;
        enemy.OnDeadCallBack += OnEnemyDie;
        enemy._enemyHeathUI.SetupHeroInfoUI(enemy._enemyStat.blood);
        enemyList.Add(enemy);
        return enemy;
    }

    /// <summary>Sends a coin from the fallen enemy to the HUD; <paramref name="credit"/> runs when it gets there.</summary>
    protected void DropCoin(string coinPf, EnemyBase enemy, Action credit) =>
        spawner.Spawn(coinPf, enemy.Position).Require<CoinPickup>().FlyTo(IngameUIManager.Current.uiInGame.tfCoin, () =>
        {
            credit();
            PlayerController.Instance?.UpdatePlayerData();
            PlayerManager.GetInstance().SavePlayerData();
        });
}
