using System.Globalization;

namespace Roadhold.Shell;

/// <summary>Calendar time, the stored form of dates, and the tick that saves the player row every second.</summary>
public sealed class GameClock : Component
{
    private const float TickSeconds = 1;

    private static readonly string[] OlderFormats = [GameConstant.dateTimeFormat, GameConstant.dateTimeFormat2];
    private static GameClock? ticking;

    public static DateTime Now => Device.Now;

    /// <summary>Now in the stored form.</summary>
    public static string NowText => ToText(Now);

    /// <summary>The stored form of a local date: its ticks in decimal.</summary>
    public static string ToText(DateTime date) => date.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a stored date, also in the forms of older saves. What cannot be read counts as now.</summary>
    public static DateTime Parse(string? text)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            return new DateTime(ticks);

        return DateTime.TryParseExact(text, OlderFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : Now;
    }

    /// <summary>The time since the date under a key of the key-value table. A missing key starts counting now.</summary>
    public static TimeSpan TimeSince(string key)
    {
        var then = Stored(key);
        return Now - then;
    }

    /// <summary>The calendar days since the date under a key of the key-value table.</summary>
    public static int DayDifferenceSince(string key)
    {
        var then = Stored(key);
        return (Now.Date - then.Date).Days;
    }

    /// <summary>Starts the tick unless it already runs. It then runs until the game closes.</summary>
    public static void StartTick()
    {
        if (ticking != null)
            return;

        var node = new Node(nameof(GameClock));
        node.Persist();
        ticking = node.Add<GameClock>();
        ticking.StartRoutine(Tick());
    }

    private static DateTime Stored(string key) => Parse(GamePropertyAssetDBData.GetDateTime(key));

    private static IEnumerator<Wait> Tick()
    {
        while (true)
        {
            PlayerManager.GetInstance().SavePlayerData();
            yield return Wait.RealSeconds(TickSeconds);
        }
    }
}
