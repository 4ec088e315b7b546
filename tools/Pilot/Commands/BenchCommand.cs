using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Prints the speed and memory figures beside their targets. It fails when a part cannot be played, never for a figure.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Action<HarnessOptions>> Parts = new()
    {
        ["fight"] = FightBench.HeaviestFight,
        ["window"] = FightBench.InTheWindow,
        ["campaign"] = FightBench.Campaign,
        ["crowd"] = FightBench.Crowd,
        ["armory"] = ScreenBench.Armory,
        ["launch"] = LaunchBench.Run,
        ["screens"] = ScreenBench.FirstOpenings,
        ["soak"] = SoakBench.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one part, in this process." }.AcceptOnlyFromAmong([.. Parts.Keys]);
        return new Command("bench", "Prints the speed and memory figures.") { only }.Does((parsed, options) =>
        {
            if (parsed.GetValue(only) is { } part)
            {
                Parts[part](options);
            }
            else
            {
                RunAll(options);
            }
        });
    }

    // The figures are to be those of the code that players get, and no part may find it warmed by another.
    private static void RunAll(HarnessOptions options)
    {
        var pilot = Published.Pilot.Publish();
        Published.Game.Publish();
        Published.EmptyWindow.Publish();
        options.Output.WriteLine(Figure.Heading);
        var failed = Parts.Keys.Where(part => !Published.TryRun(pilot, "bench", "--only", part, "--seed", $"{options.Seed}")).ToArray();
        if (failed.Length > 0)
        {
            throw new PilotException($"Failed: {string.Join(", ", failed)}");
        }
    }
}
