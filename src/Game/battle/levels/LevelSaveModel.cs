namespace Roadhold.Battle;

/// <summary>One entry of the level index.</summary>
public sealed class LevelSaveModel
{
    public int id;
    public string? levelMode;
    public string? levelJsonPath;
    public int zoneID;
    public double totalBlood;
    public double totalMinCoins;
    public double totalMaxCoins;
    public long totalEnemy;
    public LevelType levelType;
    public List<int>? materialID;
    public double totalCoins;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyFromOther(LevelSaveModel _other) => RecordFields.Copy(_other, this);
}
