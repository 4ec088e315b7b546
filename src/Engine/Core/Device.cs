namespace Roadhold.Engine;

/// <summary>The machine that the game runs on, as its host presents it.</summary>
public static class Device
{
    public static Host Host => Runtime.Current.Host;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;

    public static string DataFolder => Host.DataFolder;
}
