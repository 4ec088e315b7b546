/*
 * Builds the monkey command, which plays a series of seeds, each in a GameHarness of its own that
 * is disposed before the next one starts. Play optionally runs the RichSave script, lets a Monkey
 * loose for the given time and prints its report. A PilotException is thrown again with the seed
 * and the report so far, and as the loop does not catch it, the remaining seeds are not played.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Roadhold.Pilot;

/// <summary>Lets monkeys loose on new or rich saves, one seed after another, and stops at the first broken rule.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<double> Minutes = new("--minutes")
    {
        Description = "The game minutes that each monkey plays.",
        DefaultValueFactory = _ => 5,
    };

    private static readonly Option<int> Runs = new("--runs")
    {
        Description = "How many monkeys play, each on a new save and with the next seed.",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<bool> Rich = new("--rich") { Description = "Starts from a save far into the game, with plenty to spend." };

    public static Command Create() =>
        new Command("monkey", "Random presses, drags, Escapes, restarts and clock jumps, checking what must always hold.")
        {
            Minutes, Runs, Rich,
        }.Does((parsed, options) =>
        {
            var playTime = TimeSpan.FromMinutes(parsed.GetValue(Minutes));
            var rich = parsed.GetValue(Rich);
            for (var run = 0; run < parsed.GetValue(Runs); run++)
            {
                // Counting up from the given seed lets one run be repeated alone: seed 7 with
                // three runs plays 7, 8 and 9, and --runs 1 with seed 9 picks the last again.
                var seed = options.Seed + run;
                // Each seed gets a subfolder named after it, so that one monkey does not go on
                // with the save of another. With no data folder given, it stays null.
                Play(options with { Seed = seed, DataFolder = options.DataFolder is { } folder ? Path.Combine(folder, $"{seed}") : null }, playTime, rich);
            }
        });

    private static void Play(HarnessOptions options, TimeSpan playTime, bool rich)
    {
        // Started before the harness, so the seconds printed are real time that includes opening
        // the game and preparing a rich save, not the game time in playTime.
        var watch = Stopwatch.StartNew();
        var save = rich ? "rich" : "new";
        using var game = new GameHarness(options);
        var monkey = new Monkey(game, options.Seed);
        try
        {
            if (rich)
            {
                // Has to come before the monkey plays, and sits inside the try so that a failing
                // step of the script is also reported with its seed.
                game.Play(RichSave, "rich save");
            }

            var report = monkey.Play(playTime);
            options.Output.WriteLine($"seed {options.Seed}, {save} save: {report} ({watch.Elapsed.TotalSeconds:0} s)");
            options.Output.WriteLine($"  seen: {report.ScreenList()}");
        }
        catch (PilotException failure)
        {
            // Only the message of the first exception is carried over. Exceptions of other types
            // pass through without the seed.
            throw new PilotException($"seed {options.Seed}, {save} save, after {monkey.Report}:\n{failure.Message}");
        }
    }

    /// <summary>Far into the campaign and the idle road, four trained heroes, and more of everything than a shop can take.</summary>
    internal const string RichSave = """
        give Coins 50000000
        give Gem 500000
        give Scrap 50000000
        give ResearchPoint 500000
        give Punch 5000000
        give ItemWeapon 1 3 2
        give ItemWeapon 1 11 3
        give ItemWeapon 1 18 4
        give ItemWeapon 2 4 2
        give Pet 1 1
        give Pet 1 3
        give Pet 2 2
        give HeroCard 60 1
        give HeroCard 60 2
        give Treasure 5 1
        give Treasure 5 2
        give SkillItem 9 6
        give SkillItem 9 4
        reach campaign 25
        reach idle 40
        field 1 2 3 4
        train 60
        skip-tutorials
        """;
}
