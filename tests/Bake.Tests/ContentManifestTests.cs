/*
 * Checks on a temporary project that the manifest lists baked output together with the data files
 * that are copied as they are, and leaves out the sources of drawings and sounds.
 */
using Roadhold.Engine;

namespace Roadhold.Bake.Tests;

public sealed class ContentManifestTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("roadhold-bake-");

    private string Output => Path.Combine(folder.FullName, "out");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheManifestListsWhatWasBakedAndTheDataFilesThatAreCopiedOut()
    {
        // The texts are two and three bytes long on purpose, so that the sizes in the expected
        // lines tell the files apart.
        Write("content/levels/level_01.json", "{}");
        Write("content/art/ui/button.svg", "<svg/>");
        Write("content/sounds/effects/a.json", "{}");
        Write("out/content/atlas/index.json", "[1]");
        var job = new BakeJob(folder.FullName, Output);

        ContentManifest.Write(job);

        var lines = File.ReadAllLines(Path.Combine(Output, "content", ContentManifestFormat.FileName));
        // Each line holds size, hash and path below content, parted by tabs. The level is hashed
        // at its source, since this test never copies it to the output, and atlas comes before
        // levels.
        Assert.Equal(
            [
                $"3\t{ContentManifestFormat.Hash(Path.Combine(Output, "content/atlas/index.json"))}\tatlas/index.json",
                $"2\t{ContentManifestFormat.Hash(Path.Combine(folder.FullName, "content/levels/level_01.json"))}\tlevels/level_01.json",
            ],
            lines);
    }

    private void Write(string path, string text)
    {
        var file = Path.Combine(folder.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
