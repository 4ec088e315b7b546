/*
 * Builds the idle command, which turns its options into an IdlePlan, opens a GameHarness on the
 * save and hands both to an IdleRun, together with the Between method of a Chores made for the
 * same game. The start button is pressed first and the campaign progress is compared afterwards,
 * so a save that has not come far enough ends in a PilotException before any driving. The harness
 * is disposed on every way out, that exception included.
 */
using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Lets a bot drive the idle road of a save to the prestige and beyond, and prints how it went.</summary>
internal static class IdleCommand
{
    private static readonly Option<int> Runs = new("--runs")
    {
        Description = "Drives to the prestige that often.",
        DefaultValueFactory = _ => 2,
    };

    private static readonly Option<double> Hours = new("--hours")
    {
        Description = "Gives a run up after this many hours of play.",
        DefaultValueFactory = _ => 6,
    };

    private static readonly Option<int> Sitting = new("--sitting")
    {
        Description = "Minutes of play before the bot closes the game.",
        DefaultValueFactory = _ => 30,
    };

    private static readonly Option<double> Away = new("--away")
    {
        Description = "Hours before it comes back.",
        DefaultValueFactory = _ => 2,
    };

    private static readonly Option<bool> NoTrial = new("--no-trial") { Description = "Buys every level by hand." };

    private static readonly Option<DirectoryInfo> Shots = new("--shots")
    {
        Description = "Writes a picture of the first run every ten kilometres, and of the prestige panel, into this folder.",
    };

    public static Command Create() =>
        new Command("idle", "A bot drives the idle road of a save that has opened it, and prints a row per ten kilometres.")
        {
            Runs, Hours, Sitting, Away, NoTrial, Shots,
        }
        .Does((parsed, options) =>
        {
            var plan = new IdlePlan(
                parsed.GetValue(Runs),
                parsed.GetValue(Hours),
                TimeSpan.FromMinutes(parsed.GetValue(Sitting)),
                TimeSpan.FromHours(parsed.GetValue(Away)),
                AutoTrial: !parsed.GetValue(NoTrial),
                Shots: parsed.GetValue(Shots) is not null);
            // One option feeds two places: the folder's full path goes to the harness, and its
            // mere presence sets Shots in the plan. Without --shots the path is null, which also
            // replaces any ShotFolder that came in with the options.
            using var game = new GameHarness(options with { ShotFolder = parsed.GetValue(Shots)?.FullName });
            game.Play("until \"Click to play\" 60\nclick btnStart");
            var opensAt = TutorialAssetData.Current.LevelOf(TutorialKeys.UnlockIdle);
            // Progress equal to the opening level passes: if that level were 10, a save at 9 would
            // throw and one at 10 would drive.
            if (CampaignDataManager.GetInstance().GetProgress() < opensAt)
                throw new PilotException($"The idle road opens at campaign level {opensAt}; give a save that has got there with --data-dir.");
            new IdleRun(game, plan, new Chores(game).Between).Drive();
        });
}
