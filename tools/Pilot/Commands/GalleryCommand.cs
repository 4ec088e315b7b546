using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Photographs the whole game by running the gallery's scripts, each on a new save.</summary>
internal static class GalleryCommand
{
    public const string Folder = "tools/Pilot/gallery";

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Gets the pictures." };
        var only = new Option<string>("--only") { Description = "Runs only the scripts whose name contains this." };
        var command = new Command("gallery", "Writes a picture of every scene, page and popup, and a sheet of every rig's clips.") { folder, only };
        return command.Does((parsed, options) =>
            Run(parsed.GetValue(only) ?? "", options with { ShotFolder = parsed.GetRequiredValue(folder).FullName }));
    }

    private static void Run(string filter, HarnessOptions options)
    {
        var scripts = Repository.Scripts(Folder).Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToArray();
        if (scripts.Length == 0)
        {
            throw new PilotException($"No script in {Folder} has '{filter}' in its name.");
        }

        var failed = scripts.Where(script => !TryPlay($"{Folder}/{script}", options)).ToArray();
        if (failed.Length > 0)
        {
            throw new PilotException($"Failed: {string.Join(", ", failed)}");
        }
    }

    // One broken script must not cost the pictures of the others.
    private static bool TryPlay(string script, HarnessOptions options)
    {
        try
        {
            using var game = new GameHarness(options);
            game.Play(File.ReadAllText(Repository.PathOf(script)), script);
            return true;
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }
}
