using System.Reflection;

namespace Roadhold.Bake;

/// <summary>Copies the game's typeface out of the package that ships it.</summary>
internal static class Typeface
{
    private const string FileName = "Inter-Bold.ttf";

    private static string Package => Path.Combine(AppContext.BaseDirectory, "typeface.package");

    public static void Bake(BakeJob job) => job.WriteIfStale(
        Path.Combine(job.OutputFolder("fonts"), FileName),
        job.CodeFingerprint("Fonts"),
        path => File.WriteAllBytes(path, Read()));

    /// <summary>The package's resource is an index (length, version, count, then path, offset and size per file) and the files.</summary>
    public static byte[] Read()
    {
        using var reader = new BinaryReader(Assembly.LoadFile(Package).GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith($"/{FileName}", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new BrokenSourceException(Package, $"The package holds no {FileName}.");
    }
}
