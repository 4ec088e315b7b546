/*
 * Defines the options that the commands share and turns their parsed values into a HarnessOptions.
 * AddTo registers them on the root as recursive, so that subcommands accept them too. Does wraps a
 * command's work in an action that reads the options at invocation and runs the work directly or
 * inside a hosted window.
 */
using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>The options that every command takes.</summary>
internal static class CommonOptions
{
    /// <summary>
    /// Supplies the seed and start time when the command line has none, so such a run agrees with a
    /// HarnessOptions made in code.
    /// </summary>
    private static readonly HarnessOptions Defaults = new();

    private static readonly Option<DirectoryInfo> DataFolder = new("--data-dir")
    {
        Description = "The folder of the save; without it a new one is made and removed again.",
    };

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of the random source.",
        DefaultValueFactory = _ => Defaults.Seed,
    };

    private static readonly Option<DateTime> Now = new("--now")
    {
        Description = "The date and time at the start.",
        DefaultValueFactory = _ => Defaults.Now,
    };

    private static readonly Option<int> Height = new("--height")
    {
        Description = "The height of the window and of pictures, in pixels.",
        DefaultValueFactory = _ => (int)Screen.Height,
    };

    private static readonly Option<bool> Window = new("--window") { Description = "Shows the run in the game's window." };

    public static void AddTo(RootCommand root)
    {
        foreach (var option in new Option[] { DataFolder, Seed, Now, Height, Window })
        {
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>Gives a command its work, which gets the harness options that the command line asks for.</summary>
    public static Command Does(this Command command, Action<ParseResult, HarnessOptions> work)
    {
        command.SetAction(parsed =>
        {
            var options = new HarnessOptions
            {
                DataFolder = parsed.GetValue(DataFolder)?.FullName,
                Seed = parsed.GetValue(Seed),
                Now = parsed.GetValue(Now),
                Display = new SoftwareDisplay(parsed.GetValue(Height)),
                Output = Console.Out,
            };
            if (parsed.GetValue(Window))
            {
                // Implicit is true when the value came from the default factory, so only a typed
                // height reaches the window: --height 720 gives 720, no option gives null.
                var height = parsed.GetResult(Height) is { Implicit: false } ? parsed.GetValue(Height) : (int?)null;
                // The copy swaps the software display for the window and keeps the other options.
                WindowDisplay.Host(height, waitsForMonitor: true, window => work(parsed, options with { Display = window }));
            }
            else
            {
                work(parsed, options);
            }
        });
        return command;
    }
}
