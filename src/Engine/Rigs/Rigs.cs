/*
 * Loads rigs from JSON content files and keeps each built one in a static cache. A lookup returns
 * the cached rig or reads, builds and stores it, while listing and existence checks only look at
 * file paths and parse nothing.
 */
using System.Text.Json;

namespace Roadhold.Engine;

/// <summary>The rigs of the content folder by name, each read on first use. docs/rigs.md describes their files.</summary>
public static class Rigs
{
    private const string Folder = "rigs/";
    /// <summary>
    /// Tested once folder and extension are cut off: 'rigs/skeletons/a.json' becomes 'skeletons/a'
    /// and is not listed.
    /// </summary>
    private const string Skeletons = "skeletons/";
    private const string Extension = ".json";

    private static readonly Dictionary<string, Rig> Loaded = [];

    /// <summary>Every rig that can be shown, which leaves out the bare skeletons.</summary>
    public static IEnumerable<string> Names => ContentFiles.List(Folder, $"*{Extension}")
        .Select(path => path[Folder.Length..^Extension.Length])
        .Where(name => !name.StartsWith(Skeletons, StringComparison.Ordinal));

    public static bool Exists(string name) => Loaded.ContainsKey(name) || ContentFiles.Exists(PathOf(name));

    /// <summary>
    /// The rig is stored only after Read returns, so a failed read caches nothing and the next call
    /// tries again.
    /// </summary>
    public static Rig Get(string name) =>
        Loaded.TryGetValue(name, out var rig) ? rig : Loaded[name] = Read(name, file => ContentFiles.ReadText(PathOf(file)), Sprites.Find);

    /// <summary>
    /// The four caught exception types are rethrown with the rig's name; others pass through
    /// unchanged.
    /// </summary>
    internal static Rig Read(string name, Func<string, string> readFile, Func<string, Sprite?> findSprite)
    {
        try
        {
            return new RigBuilder(name, RigSource.Read(name, readFile), findSprite).Build();
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"The rig '{name}' is broken: {exception.Message}", exception);
        }
    }

    private static string PathOf(string name) => $"{Folder}{name}{Extension}";
}
