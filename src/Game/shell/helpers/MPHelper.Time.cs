namespace Roadhold.Shell;

public static partial class MPHelper
{
    /// <summary>A countdown with only the places that it needs: 05, 09:59, 26:01:05.</summary>
    public static string ForMatTimeCounter(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalMinutes: < 1 } => Text(seconds, "00"),
        { TotalHours: < 1 } span => $"{span.Minutes:D2}:{span.Seconds:D2}",
        var span => $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}",
    };

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public static string ForMatTimeCounterPVPSeason(int seconds) => TimeSpan.FromSeconds(seconds) is { Days: > 0 } span
        ? $"{span.Days:D2}day {span.Hours:D2}h {span.Minutes:D2}m"
        : ForMatTimeCounter(seconds);

    public static string FormatMinutes(int seconds) => seconds / GameConstant.SECOND_PER_MIN + " Minutes";

    /// <summary>The seconds from the start of this minute to local midnight.</summary>
    public static int GetRemainSec() => GameConstant.SECOND_PER_DAY - (int)Device.Now.TimeOfDay.TotalMinutes * GameConstant.SECOND_PER_MIN;

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>A routine that reports the game service's universal time, or else today's date.</summary>
    public static IEnumerator<Wait> GetNetTime(Action<DateTime> report)
    {
        var request = SaveGameConfig.IsReachable ? Web.Get(SaveGameConfig.BaseAddress!) : null;
        yield return request?.Done ?? Wait.Frame;
        report(request?.Date?.UtcDateTime ?? Device.Now.Date);
    }
}
