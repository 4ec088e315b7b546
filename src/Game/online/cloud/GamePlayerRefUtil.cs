namespace Roadhold.Online;

/// <summary>What the cloud save keeps in the preferences: chiefly the digest of each table as the service last confirmed it.</summary>
public static class GamePlayerRefUtil
{
    private const string DigestPrefix = "data.";
    private const string ChoicePendingKey = "cloud.choicePending";

    /// <summary>True from signing in to an existing account until the player has chosen between its save and this one.</summary>
    public static bool IsChoicePending
    {
        get => Prefs.GetInt(ChoicePendingKey) == 1;
        set => Prefs.SetInt(ChoicePendingKey, value ? 1 : 0);
    }

    public static string GetDataMac(string dataKey) => Prefs.GetString(DigestPrefix + dataKey);

    public static void SetDataMac(string dataKey, string macData) => Prefs.SetString(DigestPrefix + dataKey, macData);

    /// <summary>Makes every table count as changed.</summary>
    public static void ForgetDigests() =>
        Prefs.Keys.Where(key => key.StartsWith(DigestPrefix, StringComparison.Ordinal)).ToList().ForEach(Prefs.DeleteKey);
}
