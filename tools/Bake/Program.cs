/*
 * Offers two commands, build and preview, whose actions both run inside Report and return its exit
 * code. Build runs the bakers in parallel on one shared BakeJob, then writes the manifest. Preview
 * hands its files to Preview.Write.
 */
using System.CommandLine;

namespace Roadhold.Bake;

/// <summary>Turns the sources in content/ into what the game loads.</summary>
internal static class Program
{
    /// <summary>One baker per kind of content. They run side by side.</summary>
    private static readonly Action<BakeJob>[] Bakers = [AtlasBaker.Bake, SoundBaker.Bake, Typeface.Bake];

    private static int Main(string[] args) =>
        new RootCommand("Bakes Roadhold's content.") { BuildCommand(), PreviewCommand() }.Parse(args).Invoke();

    private static Command BuildCommand()
    {
        var repository = new Argument<DirectoryInfo>("repository");
        var output = new Option<DirectoryInfo>("--out") { Description = "Gets the baked content and the cache.", Required = true };
        var command = new Command("build", "Bakes whatever has changed.") { repository, output };
        command.SetAction(parsed =>
        {
            var job = new BakeJob(parsed.GetRequiredValue(repository).FullName, parsed.GetRequiredValue(output).FullName);
            return Report(() =>
            {
                // ForEach returns only when the bakers have finished, so the manifest sees all
                // their files. If one throws, the manifest is not written.
                Parallel.ForEach(Bakers, bake => bake(job));
                ContentManifest.Write(job);
            });
        });
        return command;
    }

    private static Command PreviewCommand()
    {
        var drawings = new Argument<FileInfo[]>("svg") { Arity = ArgumentArity.OneOrMore }.AcceptExistingOnly();
        // Unlike the drawings, this file need not exist yet.
        var output = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
        // At the default, a box 100 units wide is painted 150 pixels wide.
        var zoom = new Option<float>("--zoom") { Description = "Picture pixels per design pixel.", DefaultValueFactory = _ => 1.5f };
        var command = new Command("preview", "Draws every sprite of the files, labelled, with its pivot.") { drawings, output, zoom };
        command.SetAction(parsed => Report(() => Preview.Write(
            parsed.GetRequiredValue(drawings).Select(file => file.FullName),
            parsed.GetValue(zoom),
            parsed.GetRequiredValue(output).FullName)));
        return command;
    }

    /// <summary>Prints broken sources in the form that the build shows as errors.</summary>
    private static int Report(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception fault) when (Causes(fault).All(cause => cause is BrokenSourceException))
        {
            foreach (var broken in Causes(fault).Cast<BrokenSourceException>())
            {
                Console.Error.WriteLine($"{broken.File}({broken.Line}): error BAKE: {broken.Message}");
            }

            return 1;
        }
    }

    /// <summary>
    /// Parallel work wraps its faults in an AggregateException, nested when a baker is itself
    /// parallel, and Flatten brings them to one level. A fault thrown directly becomes a list of
    /// one.
    /// </summary>
    private static IEnumerable<Exception> Causes(Exception fault) =>
        fault is AggregateException several ? several.Flatten().InnerExceptions : [fault];
}
