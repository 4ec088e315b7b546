/*
 * Holds one campaign level's data and answers questions about it by going through its waves.
 * Blood, enemy counts, coin ranges and spawn time are sums over listWaveLevel, with each WaveModel
 * working out its own share. The two Caculator methods go the other way: they divide a wanted
 * total by the waves' factors and store the quotient. Drops are rolled against leveMode, so it has
 * to hold the chosen difficulty before they are asked for.
 */
namespace Roadhold.Battle;

/// <summary>One campaign level: its waves, multipliers and rewards.</summary>
public sealed class LevelModel
{
    /// <summary>
    /// Added once for the whole level, not per wave: three waves with a delayTime of 1 give 23.
    /// </summary>
    private const float SpawnTimeAllowance = 20;

    public int id;
    public int zoneId;
    public LevelType Type;
    public string? LevelDescription;
    public float easyFactor = 1;
    public float normalFactor = 1.5f;
    public float hardFactor = 2;
    public int bonusScrap3Star = 20;
    public int bonusScrap2Star = 10;
    public int bonusScrap1Star = 5;
    public int bonusGem3Star;
    public int bonusGem2Star;
    public int bonusGem1star;
    public int dailyPlay;
    public int stamina;
    public double totalCoins;
    public double coinsFactor;
    public double endlessBloodFactor;
    public LevelMode leveMode;
    public List<EnemyGoal> listEnemyGoal = [];
    public List<BonusMaterial> listBonusMaterial = [];
    public List<BonusRecipe> listBonusRecipe = [];
    public List<WaveModel> listWaveLevel = [];
    public int unlockAlliesID;
    public int treasureKey;
    public int itemID;
    public int heroID;
    public int numbHeroCard;
    public int skillItemID;
    public int numbSkillItem;
    public long totalBlood;
    public float levelWaveDelay;
    public float levelBloodFactor = 1;

    // Nothing in the game calls the next four; they stay as the class has always offered them.
    public void CopyFromOther(LevelModel other)
    {
        // The two named fields keep this level's own values. The goal and bonus lists end up
        // shared with the other level; the waves alone are rebuilt as separate objects, which has
        // to come second because this call also assigns the other's wave list.
        RecordFields.Copy(other, this, nameof(endlessBloodFactor), nameof(levelWaveDelay));
        listWaveLevel = other.listWaveLevel.ConvertAll(wave =>
        {
            var copy = new WaveModel();
            copy.CopyFromOther(wave);
            return copy;
        });
    }

    /// <summary>
    /// A wave counts with its endless factor if that is above zero, otherwise with its coin factor.
    /// With endless factors 2 and 0, and a coin factor of 3 on the second wave, 100 coins give 100
    /// / 5 = 20.
    /// </summary>
    public void CaculatorCoinFactor(double _totalCoins) => coinsFactor = _totalCoins
        / listWaveLevel.Sum(wave => wave.totalEndlessBloodFactor > 0 ? wave.totalEndlessBloodFactor : wave.totalCoinFactor);

    public void CaculatorBloodFactor(double _totalBlood) =>
        endlessBloodFactor = _totalBlood / listWaveLevel.Sum(wave => wave.totalEndlessBloodFactor);

    /// <summary>
    /// Each wave stores its share in its own totalBlood on the way, so this call changes the waves,
    /// while the level's totalBlood stays as it was. The cast cuts off the fraction.
    /// </summary>
    public long GetTotalBlood(List<EnemyModel>? _lisEnemy) =>
        (long)(listWaveLevel.Sum(wave => wave.GetTotalBlood(id, 1, _lisEnemy)) * levelBloodFactor);

    public int GetTotalEnemy() => listWaveLevel.Sum(wave => wave.GetTotalEnemy());

    // Nothing in the game calls the next fourteen; they stay as the class has always offered them.
    public int GetLeveEnemyAmount() => GetTotalEnemy();

    public int GetWaveEnemyAmount(int index) => listWaveLevel[index].GetTotalEnemy();

    public bool CheckWaveHasBoss(int index) => index < listWaveLevel.Count && listWaveLevel[index].listEnemy.Exists(enemy => enemy.isBoss);

    public double GetTotalMinCoins() => listWaveLevel.Sum(wave => wave.GetTotalMincoins());

    public double GetTotalMaxCoins() => listWaveLevel.Sum(wave => wave.GetTotalMaxcoins());

    public double GetTotalCoins() => totalCoins;

    public int GetStage() => id + (zoneId - 1) * GameConstant.CAMPAIGN_LEVEL_PER_ZONE;

    public EnemyGoal? GetEnemyGoal(int ememyID) => listEnemyGoal.Find(goal => goal.enemyID == ememyID);

    public float GetAllTimeTakeToSpawn() => listWaveLevel.Sum(wave => wave.delayTime) + SpawnTimeAllowance;

    public int GetBonusScrap(int numbStar) => numbStar switch { 1 => bonusScrap1Star, 2 => bonusScrap2Star, 3 => bonusScrap3Star, _ => 0 };

    public int GetBonusGem(int numbStar) => numbStar switch { 1 => bonusGem1star, 2 => bonusGem2Star, 3 => bonusGem3Star, _ => 0 };

    public List<BonusRecipe> GetBonusRecipe() => [.. listBonusRecipe.Select(recipe => recipe.Roll(leveMode)).OfType<BonusRecipe>()];

    /// <summary>
    /// Each call rolls anew, so two calls may differ; a miss comes back as null and OfType drops
    /// it.
    /// </summary>
    public List<BonusMaterial> GetListBonusMaterial() => [.. listBonusMaterial.Select(drop => drop.Roll(leveMode)).OfType<BonusMaterial>()];

    public List<int> GetListMaterialID() => listBonusMaterial.ConvertAll(material => material.materialId);

    /// <summary>A material that a level may drop, with its chance in percent by difficulty.</summary>
    public sealed class BonusMaterial : Data.BonusMaterial
    {
        internal BonusMaterial? Roll(LevelMode mode)
        {
            var percent = mode switch { LevelMode.Hard => materialRateHard, LevelMode.Normal => materialRateNormal, _ => materialRate };
            if (Rng.Value >= percent / 100)
                return null;

            // The rolled amount goes into a copy, because the level's own entry is rolled again on
            // the next call.
            var drop = RecordFields.Clone(this);
            drop.numbMaterial = Rng.Range(minNumbMaterial, maxNumbMaterial);
            return drop.numbMaterial > 0 ? drop : null;
        }
    }
}
