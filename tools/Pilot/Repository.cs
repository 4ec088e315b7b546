using System.Reflection;

namespace Roadhold.Pilot;

/// <summary>The source tree that this was built from. Scripts are read from there, so that a changed one needs no build.</summary>
public static class Repository
{
    private static readonly string Root =
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepoRoot").Value!;

    public static string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(Root, relativePath));

    /// <summary>The scripts in and below a folder, as paths from that folder.</summary>
    public static IEnumerable<string> Scripts(string folder) =>
        Directory.EnumerateFiles(PathOf(folder), "*.pilot", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
