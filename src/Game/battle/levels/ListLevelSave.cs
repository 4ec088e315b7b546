namespace Roadhold.Battle;

/// <summary>The campaign's level index: one entry per level, in playing order.</summary>
public sealed class ListLevelSave
{
    public List<LevelSaveModel> listLevelSaveModel = [];
    public int levelMoneyValue1 = 300;
    public int levelMoneyValue2 = 600;
    public float powerX = 1.06f;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public LevelSaveModel? GetLevel(int zone, int level) => listLevelSaveModel.Find(entry => entry.zoneID == zone && entry.id == level);

    /// <summary>The resource of the level played at <paramref name="progress"/>; past the end, the last level repeats.</summary>
    public string? GetLevelResource(int progress)
    {
        if (listLevelSaveModel.Count == 0)
            return null;

        var entry = listLevelSaveModel[Math.Clamp(progress - 1, 0, listLevelSaveModel.Count - 1)];
        return "levels/" + Path.GetFileNameWithoutExtension(entry.levelJsonPath);
    }
}
