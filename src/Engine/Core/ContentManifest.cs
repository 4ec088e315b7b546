namespace Roadhold.Engine;

/// <summary>
/// The list of content files that the bake step wrote, each with its size and hash. Checked once at start, so that a missing
/// or damaged file is named before play rather than found in the middle of it.
/// </summary>
public static class ContentManifest
{
    /// <summary>The first file that is missing, or whose size or content differs from the list; null when all are whole.</summary>
    /// <remarks>Sizes are compared first, as a removed or cut file is the common case; the hashes are then taken side by side.</remarks>
    public static string? FindDamage(string root)
    {
        var manifest = Path.Combine(root, ContentManifestFormat.FileName);
        if (!File.Exists(manifest))
            return ContentManifestFormat.FileName;

        var entries = new List<(long Size, string Hash, string Name)>();
        foreach (var line in File.ReadLines(manifest).Where(line => line.Length > 0))
        {
            if (!ContentManifestFormat.TryRead(line, out var entry))
                return ContentManifestFormat.FileName;
            entries.Add(entry);
        }

        if (entries.FirstOrDefault(entry => new FileInfo(Path.Combine(root, entry.Name)) is not { Exists: true } file
            || file.Length != entry.Size) is { Name: { } cut })
            return cut;

        var changed = new bool[entries.Count];
        Parallel.For(0, entries.Count, i => changed[i] = ContentManifestFormat.Hash(Path.Combine(root, entries[i].Name)) != entries[i].Hash);
        var first = Array.IndexOf(changed, true);
        return first < 0 ? null : entries[first].Name;
    }
}
