/*
 * Plays the gallery's scripts one after another, each in a harness of its own, with the pictures'
 * folder passed along in a copy of the options. Run selects scripts by name and lets TryPlay turn
 * a script's failure into false. It throws only after the last script, naming those that failed,
 * so the command still ends in failure.
 */
using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Runs every script of the gallery, each on a new save.</summary>
internal static class GalleryCommand
{
    private static readonly Option<string> Only = new("--only") { Description = "Runs only the scripts whose name contains this." };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Gets the pictures." };
        return new Command("gallery", "Writes a picture of every scene, page and popup, and a sheet of every rig's clips.") { folder, Only }
            .Does((parsed, options) =>
                Run("tools/Pilot/gallery", parsed, options with { ShotFolder = parsed.GetRequiredValue(folder).FullName }));
    }

    private static void Run(string folder, ParseResult parsed, HarnessOptions options)
    {
        var filter = parsed.GetValue(Only) ?? "";
        var scripts = Repository.Scripts(folder).Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToArray();
        // A filter that matches nothing is an error, so a mistyped name does not pass as success.
        if (scripts.Length == 0)
        {
            throw new PilotException($"No script in {folder} has '{filter}' in its name.");
        }

        // ToArray plays each script once; a lazy query would play them again for the message.
        var failed = scripts.Where(script => !TryPlay($"{folder}/{script}", options)).ToArray();
        if (failed.Length > 0)
        {
            throw new PilotException($"Failed: {string.Join(", ", failed)}");
        }
    }

    // One broken script must not cost the results of the others.
    private static bool TryPlay(string script, HarnessOptions options)
    {
        try
        {
            using var game = new GameHarness(options);
            game.Play(File.ReadAllText(Repository.PathOf(script)), script);
            // Only a PilotException counts as a broken script; any other exception ends the whole
            // run.
            return true;
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }
}
