using System.Security.Cryptography;

namespace Roadhold.Engine;

/// <summary>
/// The content manifest's file name and lines: per file its size in bytes, the hex of its SHA-256 and its path under the content
/// folder, split by tabs. The bake step compiles this same file, so that what it writes and what the game reads cannot part.
/// </summary>
internal static class ContentManifestFormat
{
    public const string FileName = "manifest.txt";

    public static string Line(long size, string hash, string name) => $"{size}\t{hash}\t{name}";

    /// <summary>Reads one line; false when it is not one that <see cref="Line"/> writes.</summary>
    public static bool TryRead(string line, out (long Size, string Hash, string Name) entry)
    {
        var fields = line.Split('\t', 3);
        if (fields.Length == 3 && long.TryParse(fields[0], out var size))
        {
            entry = (size, fields[1], fields[2]);
            return true;
        }

        entry = default;
        return false;
    }

    public static string Hash(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }
}
