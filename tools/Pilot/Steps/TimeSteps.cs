/*
 * Lets game time run for a number of seconds, until a target appears or goes, or across a restart.
 * The two waiting steps poll Target.Find and pass a description of what they wait for, and Restart
 * turns its text into a time span first.
 */
using System.Globalization;

namespace Roadhold.Pilot;

/// <summary>The steps that let time pass.</summary>
internal static class TimeSteps
{
    [Step("wait")]
    private static void Wait(GameHarness game, float seconds) => game.RunSeconds(seconds);

    [Step("until")]
    private static void Until(GameHarness game, Target target, float seconds = GameHarness.Patience) =>
        game.RunUntil(() => target.Find().Count > 0, seconds, target.ToString());

    [Step("until-no")]
    private static void UntilNo(GameHarness game, Target target, float seconds = GameHarness.Patience) =>
        game.RunUntil(() => target.Find().Count == 0, seconds, $"{target} to go");

    [Step("restart")]
    private static void Restart(GameHarness game, string later = "+0m")
    {
        game.Restart(SpanOf(later));
        game.RunFrames();
    }

    private static TimeSpan SpanOf(string text)
    {
        // A sign is required, so "10m" leaves the count null and ends in the exception, as does
        // empty text. The invariant culture makes "+1.5h" 90 minutes on any machine.
        var count = text is ['+' or '-', .., _] && double.TryParse(text[..^1], CultureInfo.InvariantCulture, out var number)
            ? number
            : (double?)null;
        return (count, text.LastOrDefault()) switch
        {
            ({ } minutes, 'm') => TimeSpan.FromMinutes(minutes),
            ({ } hours, 'h') => TimeSpan.FromHours(hours),
            ({ } days, 'd') => TimeSpan.FromDays(days),
            _ => throw new PilotException($"'{text}' is not a span such as +10m, +2h or +1d."),
        };
    }
}
