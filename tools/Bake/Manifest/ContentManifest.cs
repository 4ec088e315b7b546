using Roadhold.Engine;

namespace Roadhold.Bake;

/// <summary>
/// Lists every file of the content folder beside the program, with its size and hash, so that the game can tell at start
/// that none is missing or damaged. Runs after the other bakers, since it lists what they made.
/// </summary>
internal static class ContentManifest
{
    // The program's project copies these data files out as they are; the art and the sounds are baked instead.
    private static readonly string[] NotCopied = ["art", "sounds"];

    public static void Write(BakeJob job)
    {
        var baked = job.OutputFolder("");
        var files = Listed(baked)
            .Concat(Listed(job.SourceFolder("")).Where(file => file.Name.EndsWith(".json", StringComparison.Ordinal)
                && !NotCopied.Contains(file.Name.Split('/')[0])))
            .Where(file => file.Name != ContentManifestFormat.FileName)
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => ContentManifestFormat.Line(new FileInfo(file.Path).Length, ContentManifestFormat.Hash(file.Path), file.Name));
        var manifest = Path.Combine(baked, ContentManifestFormat.FileName);
        var text = string.Join('\n', files) + '\n';
        if (!File.Exists(manifest) || File.ReadAllText(manifest) != text)
        {
            File.WriteAllText(manifest, text);
        }
    }

    private static IEnumerable<(string Name, string Path)> Listed(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(folder, path).Replace('\\', '/'), path));
}
