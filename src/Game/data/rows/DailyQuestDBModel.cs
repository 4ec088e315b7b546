using SQLite;

namespace Roadhold.Data;

/// <summary>One of today's quests.</summary>
public sealed class DailyQuestDBModel
{
    [PrimaryKey, Unique]
    public int questID { get; set; }

    /// <summary>Index of the quest in the configured list.</summary>
    public int configID { get; set; }
    public int currentValue { get; set; }
    public int status { get; set; }
}
