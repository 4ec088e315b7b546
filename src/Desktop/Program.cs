using System.CommandLine;
using Roadhold.Shell;

namespace Roadhold.Desktop;

/// <summary>The command line, and the one place that turns a failure to start into a line and an exit code.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    public static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the preferences and the log.",
            DefaultValueFactory = _ => DataFolder.Standard,
        };
        var command = new RootCommand("Roadhold: hold the road against the horde.") { dataFolder };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataFolder)));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    private static int Play(string folder)
    {
        try
        {
            using var data = DataFolder.Open(folder);
            RefuseWithoutFont();
            using var game = GameView.Open(() => new DesktopGame(new DesktopHost { DataFolder = data.FullName }));
            game.Play();
            return 0;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            if (problem.ShowsInWindow)
            {
                RefusalBox.Show(problem.Message, Failed);
            }

            return Failed;
        }
    }

    // The splash names any other missing or damaged file; without the font the window could show no word of it.
    private static void RefuseWithoutFont()
    {
        if (!ContentCheck.CanDrawText)
        {
            throw new CannotStartException(
                $"Roadhold cannot start: a game file ({ContentCheck.Damaged}) is missing or damaged. Install the game again.", showsInWindow: true);
        }
    }
}
