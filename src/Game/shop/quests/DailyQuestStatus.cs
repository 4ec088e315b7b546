namespace Roadhold.Shop;

/// <summary>How far a quest has come today.</summary>
public enum DailyQuestStatus
{
    Doing,
    Completed,
    Claimed,
}
