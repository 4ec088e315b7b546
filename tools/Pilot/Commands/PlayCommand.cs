/*
 * Builds the play command, which reads a whole script from a file or standard input and plays it
 * in one GameHarness.
 */
using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Runs one script.</summary>
internal static class PlayCommand
{
    private const string StandardInput = "-";

    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        return new Command("play", $"Runs a script, one step a line:\n{StepTable.Usage}") { file }.Does((parsed, options) =>
        {
            var name = parsed.GetRequiredValue(file);
            // The text is read before the harness is made, so a wrong name fails without opening a
            // game. The dash is tested first; a file of that name can be given as ./-.
            var text = name == StandardInput ? Console.In.ReadToEnd()
                : File.Exists(name) ? File.ReadAllText(name)
                : throw new PilotException($"There is no script {name}.");
            using var game = new GameHarness(options with { ShotFolder = Environment.CurrentDirectory });
            game.Play(text, name);
        });
    }
}
