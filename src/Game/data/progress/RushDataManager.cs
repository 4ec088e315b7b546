namespace Roadhold.Data;

/// <summary>The daily tickets for the rush, and the best score.</summary>
public sealed class RushDataManager
{
    public const string KEY_TICKET = "RushTicket";
    public const string KEY_BEST = "RushBest";
    public const int DAILY_TICKET = 5;

    private static RushDataManager? instance;

    public static RushDataManager GetInstance() => instance ??= new();

    public int GetMaxTicket() => DAILY_TICKET;

    public int GetTicket() => GamePropertyAssetDBData.GetIntValue(KEY_TICKET, DAILY_TICKET);

    public void SetTicket(int value) => GamePropertyAssetDBData.SetIntValue(KEY_TICKET, value);

    public void ResetTicket() => SetTicket(DAILY_TICKET);

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public int GetBest() => GamePropertyAssetDBData.GetIntValue(KEY_BEST, 0);

    public void SetBest(int value) => GamePropertyAssetDBData.SetIntValue(KEY_BEST, value);
}
