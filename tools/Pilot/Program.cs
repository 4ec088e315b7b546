/*
 * Assembles the subcommands and shared options under one root command, then parses the arguments
 * and runs the chosen one, whose result becomes the exit code.
 */
using System.CommandLine;
using Roadhold.Desktop;

namespace Roadhold.Pilot;

/// <summary>Drives the real game from the command line. docs/pilot.md describes the commands and the steps.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Drives Roadhold from a script, with or without a window.")
        {
            PlayCommand.Create(),
            GalleryCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
            IdleCommand.Create(),
            JourneyCommand.Create(),
            FuzzCommand.Create(),
            SpotsCommand.Create(),
        };
        CommonOptions.AddTo(root);

        try
        {
            // With the library's own handler off, exceptions reach the catch below: the two
            // expected kinds print just their message and exit with 1, others end the process
            // unhandled.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is PilotException or CannotStartException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
