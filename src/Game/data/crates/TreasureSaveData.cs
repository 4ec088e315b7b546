using System.Globalization;
using static Roadhold.Data.GamePropertyAssetDBData;
using static Roadhold.Data.TreasureContants;

namespace Roadhold.Data;

/// <summary>How often each crate was opened and how many keys are held for it. Every change is written at once.</summary>
public sealed class TreasureSaveData
{
    /// <summary>The openings that fill the progress bar of the crates.</summary>
    public const int MaxProgress = 20;

    public readonly Dictionary<int, int> numbOpenTreaSure = [];
    public readonly Dictionary<int, int> treasureKey = [];

    public int totalOpen { get; private set; }
    public int progressOpen { get; private set; }
    public int freeTreasureOpen { get; private set; }

    public void LoadDataFromDB()
    {
        LoadPerCrate(TreaSureOpenPrefix, numbOpenTreaSure);
        LoadPerCrate(TreaSureKeyPrefix, treasureKey);
        totalOpen = GetIntValue(TreaSureTotalOpenPrefix, 0);
        progressOpen = GetIntValue(TreaSureProgressOpenPrefix, 0);
        freeTreasureOpen = GetIntValue(TreaSureFreeOpenPrefix, 0);
    }

    // byKey is meant to change nothing: an opening counts the same however it was paid for.
    public void OpenTreasure(int crateId, int count, bool byKey)
    {
        totalOpen = Saturating.Add(totalOpen, count);
        numbOpenTreaSure[crateId] = Saturating.Add(numbOpenTreaSure.GetValueOrDefault(crateId), count);
        SetIntValue(TreaSureOpenPrefix + crateId, numbOpenTreaSure[crateId]);
        SetIntValue(TreaSureTotalOpenPrefix, totalOpen);
        SetProgressOpen(Saturating.Add(progressOpen, count, MaxProgress));
    }

    public int GetTreasureKey(int crateId) => treasureKey.GetValueOrDefault(crateId);

    public void SetTreasureKey(int crateId, int count)
    {
        treasureKey[crateId] = count;
        SetIntValue(TreaSureKeyPrefix + crateId, count);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public bool CheckTruesureExist(int crateId) => treasureKey.ContainsKey(crateId);

    public void SetFreeTreasureOpen(int count)
    {
        freeTreasureOpen = count;
        SetIntValue(TreaSureFreeOpenPrefix, count);
    }

    public void SetProgressOpen(int count)
    {
        progressOpen = count;
        SetIntValue(TreaSureProgressOpenPrefix, count);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Writes every counter in memory to the table.</summary>
    public void MigrateData()
    {
        foreach (var (crateId, count) in numbOpenTreaSure)
            SetIntValue(TreaSureOpenPrefix + crateId, count);
        foreach (var (crateId, count) in treasureKey)
            SetIntValue(TreaSureKeyPrefix + crateId, count);
        SetIntValue(TreaSureTotalOpenPrefix, totalOpen);
        SetProgressOpen(progressOpen);
        SetFreeTreasureOpen(freeTreasureOpen);
    }

    private static void LoadPerCrate(string prefix, Dictionary<int, int> counts)
    {
        var rows = PlayerManager.GetInstance().DBConnection
            .Query<GamePropertyDB>($"SELECT * FROM {nameof(GamePropertyDB)} WHERE {nameof(GamePropertyDB.pKey)} LIKE ?", prefix + "%");
        foreach (var row in rows)
        {
            // An entry of no crate that the game could name is left in the file, out of play.
            if (int.TryParse(row.pKey[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var crateId))
                counts[crateId] = SaveRepair.Whole(row.pKey, row.pValue?.Trim());
        }
    }
}
