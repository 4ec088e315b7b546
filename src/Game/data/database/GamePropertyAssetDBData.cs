namespace Roadhold.Data;

/// <summary>Typed access to the save's key-value table. Reading a missing number, text or date stores its default.</summary>
public static class GamePropertyAssetDBData
{
    public const string LoginClaimKey = "login.canClaim";
    public const string BossDamagePrefix = "boss.bossDmg.tier";
    public const string QuestPrizePrefix = "daily.quest.prize.";

    private static DataService Save => PlayerManager.GetInstance().ds;

    public static bool CheckCounter(string key) => Find(key) != null;

    public static void SetStringValue(string key, string? text) => Save.Upsert(new GamePropertyDB { pKey = key, pValue = text });

    public static string GetStringValue(string key, string? defaultText)
    {
        if (Read(key) is { } stored)
            return stored;

        SetStringValue(key, defaultText ?? "");
        return defaultText ?? "";
    }

    public static void SetDateTime(string key, string text) => SetStringValue(key, text);

    public static string GetDateTime(string key) => GetStringValue(key, GameClock.NowText);

    public static void DeleteDateTime(string key) => Save.Delete<GamePropertyDB>(key);

    public static void SetIntValue(string key, int value) => SetStringValue(key, value.ToString());

    public static int GetIntValue(string key, int defaultValue) => SaveRepair.Whole(key, GetStringValue(key, defaultValue.ToString()));

    /// <summary>Whether the key holds 1, without storing anything when it is missing.</summary>
    public static bool GetFlag(string key) => ReadInt(key) == 1;

    /// <summary>The list under the key; an entry that cannot be read gives way.</summary>
    public static List<int> GetPerkList(string key) => NumberList.ParseReadable(Read(key));

    public static void SaveListPerk(string key, List<int> perkIds) => SetStringValue(key, NumberList.Format(perkIds));

    public static void SetBossDamage(double damage, int tier) => SetStringValue(BossDamagePrefix + tier, MPHelper.DoubleToString(damage));

    public static double GetBossDamage(int tier) => Read(BossDamagePrefix + tier) is { } text ? MPHelper.ParseDouble(text) : 0;

    public static void SetLoginClaim(bool canClaim) => SetIntValue(LoginClaimKey, canClaim ? 1 : 0);

    public static bool GetLoginClaim() => ReadInt(LoginClaimKey) > 0;

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public static void SetDailyQuestActiveProgress(int claimed, int slot) => SetIntValue(QuestPrizePrefix + slot, Math.Max(claimed, 0));

    public static int GetDailyQuestActiveProgress(int slot) => ReadInt(QuestPrizePrefix + slot);

    internal static GamePropertyDB? Find(string key) => Save.connection.Find<GamePropertyDB>(key);

    private static string? Read(string key) => Find(key)?.pValue?.Trim();

    private static int ReadInt(string key) => Find(key) is { } row ? SaveRepair.Whole(key, row.pValue?.Trim()) : 0;
}
