namespace Roadhold.Shop;

/// <summary>The quests from which each day's are drawn. The save refers to them by their place in the list.</summary>
[ConfigFile("data/shop/quests")]
public sealed class DailyQuestAssetData : ConfigAsset
{
    public List<DailyQuestConfig> questList = [];
}

/// <summary>One kind of quest: what it counts, how far, and the gems that it pays.</summary>
public sealed class DailyQuestConfig
{
    public DailyQuestType type;

    /// <summary>A term, whose text may show <see cref="require"/> as {0}.</summary>
    public string description = "";
    public Sprite? icon;
    public int require;
    public int cashReward = 10;

    /// <summary>A row that has reached the target counts as completed, whatever is stored with it.</summary>
    public DailyQuestStatus StatusOf(DailyQuestDBModel row) => (DailyQuestStatus)row.status switch
    {
        DailyQuestStatus.Doing when row.currentValue >= require => DailyQuestStatus.Completed,
        var stored => stored,
    };
}
