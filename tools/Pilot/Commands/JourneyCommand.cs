/*
 * Builds the journey command: one Journey plays the campaign under a JourneyPlan, its summary is
 * printed, and the same Journey may then go on to the idle road. Both halves share one
 * GameHarness, so the idle part needs Campaign to have run first and works on what that left
 * behind.
 */
using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Lets a bot play a new save through the campaign and then the idle road, and prints how it went.</summary>
internal static class JourneyCommand
{
    private static readonly Option<int> Levels = new("--levels")
    {
        Description = "Stops once this campaign level is won.",
        DefaultValueFactory = _ => GameConstant.MAX_STAGE_CAMPAIGN,
    };

    private static readonly Option<int> Days = new("--days") { Description = "Stops after this many days.", DefaultValueFactory = _ => 30 };

    private static readonly Option<bool> Frugal = new("--frugal")
    {
        Description = "Buys and upgrades nothing, ignores the tutorials, and stops at the first loss.",
    };

    private static readonly Option<bool> Losses = new("--losses")
    {
        Description = "Prints a row for every lost try too, with the wave in which it fell.",
    };

    private static readonly Option<bool> ReadsCards = new("--reads-cards")
    {
        Description = "Picks the buff card that is worth most to the fight, as a player who reads them, instead of the first.",
    };

    private static readonly Option<int> IdleRuns = new("--idle-runs")
    {
        Description = "Then drives the idle road to the prestige that often.",
        DefaultValueFactory = _ => 2,
    };

    public static Command Create() => new Command("journey", "A bot plays a new save and prints a row per level and per ten kilometres.")
        {
            Levels, Days, Frugal, Losses, ReadsCards, IdleRuns,
        }
        .Does((parsed, options) =>
        {
            // One switch sets two fields of the plan in opposite directions, Upgrades off and
            // StopAtLoss on, and it also rules out the idle part below.
            var frugal = parsed.GetValue(Frugal);
            var plan = new JourneyPlan(
                parsed.GetValue(Levels), parsed.GetValue(Days), Upgrades: !frugal, StopAtLoss: frugal, ShowsLosses: parsed.GetValue(Losses),
                ReadsCards: parsed.GetValue(ReadsCards));
            using var game = new GameHarness(options);
            var journey = new Journey(game, plan);
            var totals = journey.Campaign();
            // Printed before the idle road starts, so the campaign's result is on the output even
            // if the idle part throws.
            options.Output.WriteLine(totals.Summary);
            // A campaign cut short by --levels or --days below the unlocking level ends here
            // without an error. Winning exactly that level is enough, and --idle-runs 0 skips the
            // idle road.
            if (!frugal && totals.LastWon >= TutorialAssetData.Current.LevelOf(TutorialKeys.UnlockIdle) && parsed.GetValue(IdleRuns) > 0)
                journey.Idle(parsed.GetValue(IdleRuns));
        });
}
