/*
 * Holds one wave's enemies and works out their number, coins and blood, which LevelModel adds up
 * over the level. Loading from JSON ends in OnDeserialized, which turns march into entries of
 * listEnemy, so the other methods need to read that list alone.
 */
using System.Text.Json.Serialization;

namespace Roadhold.Battle;

/// <summary>One wave of a campaign level.</summary>
public sealed class WaveModel : IJsonOnDeserialized
{
    public int waveID;
    public bool isBoss;
    public List<EnemyWaveModel> listEnemy = [];

    /// <summary>More enemies in the one-line form of <see cref="WaveNotation"/>; loading adds them to <see cref="listEnemy"/>.</summary>
    public string? march;

    public float delayTime = 1;
    public float totalCoinFactor = 1;
    public float bloodFactor = 1;
    public double totalBlood;
    public float totalEndlessBloodFactor = 1;

    void IJsonOnDeserialized.OnDeserialized()
    {
        listEnemy.AddRange(WaveNotation.Parse(march ?? ""));
        // Cleared so that a wave written out and loaded again does not gain the same enemies
        // twice.
        march = null;
    }

    public void CopyFromOther(WaveModel _other)
    {
        RecordFields.Copy(_other, this, nameof(isBoss), nameof(totalEndlessBloodFactor));
        // Cloning the entries replaces the list shared by the line above, so a later ChangeEnemy
        // on one wave leaves the other alone.
        listEnemy = _other.listEnemy.ConvertAll(RecordFields.Clone);
    }

    /// <summary>
    /// Entries marked _newEndless skip bloodFactor, armor and definitions. The sum is also kept in
    /// totalBlood.
    /// </summary>
    public double GetTotalBlood(int level, double endlessFactor, List<EnemyModel>? _lisEnemy) =>
        totalBlood = listEnemy.Sum(entry => entry._newEndless ? entry.hpEndlessBase * endlessFactor : BloodOf(entry, _lisEnemy));

    public int GetTotalEnemy() => listEnemy.Count;

    public double GetTotalMincoins() => listEnemy.Sum(entry => entry.minCoins);

    public double GetTotalMaxcoins() => listEnemy.Sum(entry => entry.maxCoins);

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public float GetTotalCoinsFactor() => totalCoinFactor = listEnemy.Sum(entry => entry.coinsFactor);

    public void ChangeEnemy(EnemyModel _oldEnemy, EnemyModel _newEnemy)
    {
        foreach (var entry in listEnemy.Where(entry => entry.enemyID == _oldEnemy.charID))
            entry.Become(_newEnemy);
    }

    private double BloodOf(EnemyWaveModel entry, List<EnemyModel>? definitions)
    {
        if (definitions is null)
            return (double)entry.blood * bloodFactor;

        var definition = definitions.Find(enemy => enemy.charID == entry.enemyID);
        // An enemy without a definition falls back on its entry's values. Blood 100, bloodFactor
        // 1.5 and armor 100 give 100 * 1.5 * 2 = 300.
        return (definition?.blood ?? entry.blood) * bloodFactor * (1 + (definition?.armor ?? entry.armor) / 100);
    }
}
