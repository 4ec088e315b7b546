using System.Security.Cryptography;

namespace Roadhold.Engine;

/// <summary>
/// The list of content files that the bake step wrote, each with its size and hash. Checked once at start, so that a missing
/// or damaged file is named before play rather than found in the middle of it.
/// </summary>
public static class ContentManifest
{
    public const string FileName = "manifest.txt";

    /// <summary>The first file that is missing, or whose size or content differs from the list; null when all are whole.</summary>
    /// <remarks>Sizes are compared first, as a removed or cut file is the common case; the hashes are then taken side by side.</remarks>
    public static string? FindDamage(string root)
    {
        var manifest = Path.Combine(root, FileName);
        if (!File.Exists(manifest))
            return FileName;

        var entries = new List<(long Size, string Hash, string Name)>();
        foreach (var line in File.ReadLines(manifest).Where(line => line.Length > 0))
        {
            var fields = line.Split('\t', 3);
            if (fields.Length < 3 || !long.TryParse(fields[0], out var size))
                return FileName;
            entries.Add((size, fields[1], fields[2]));
        }

        if (entries.FirstOrDefault(entry => new FileInfo(Path.Combine(root, entry.Name)) is not { Exists: true } file
            || file.Length != entry.Size) is { Name: { } cut })
            return cut;

        var changed = new bool[entries.Count];
        Parallel.For(0, entries.Count, i => changed[i] = Hash(Path.Combine(root, entries[i].Name)) != entries[i].Hash);
        var first = Array.IndexOf(changed, true);
        return first < 0 ? null : entries[first].Name;
    }

    private static string Hash(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }
}
