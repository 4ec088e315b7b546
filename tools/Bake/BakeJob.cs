using System.Security.Cryptography;
using System.Text;

namespace Roadhold.Bake;

/// <summary>Where one bake reads and writes, and the means to skip what has not changed.</summary>
internal sealed class BakeJob(string repository, string output)
{
    public string SourceFolder(string name) => Path.Combine(repository, "content", name);

    /// <summary>A folder that ends up in the content folder beside the program.</summary>
    public string OutputFolder(string name) => Directory.CreateDirectory(Path.Combine(output, "content", name)).FullName;

    public string CacheFolder(string name) => Directory.CreateDirectory(Path.Combine(output, "cache", name)).FullName;

    public string[] Sources(string folder, string pattern) => FilesIn(SourceFolder(folder), pattern);

    /// <summary>A source's path below its folder, without the extension: the name that the game knows it by.</summary>
    public string NameOf(string folder, string source) =>
        Path.ChangeExtension(Path.GetRelativePath(SourceFolder(folder), source), null).Replace('\\', '/');

    /// <summary>Changes with the code in one of this tool's folders, so that a changed baker bakes everything again.</summary>
    public string CodeFingerprint(string folder) =>
        Fingerprint(FilesIn(Path.Combine(repository, "tools", "Bake", folder), "*.cs").Select(File.ReadAllText));

    /// <summary>Calls <paramref name="write"/> unless the file was last made from the same inputs.</summary>
    public void WriteIfStale(string file, string fingerprint, Action<string> write)
    {
        var stamp = Path.Combine(CacheFolder("stamps"), Fingerprint([Path.GetRelativePath(output, file)]));
        if (File.Exists(file) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
        {
            return;
        }

        File.Delete(stamp);
        write(file);
        File.WriteAllText(stamp, fingerprint);
    }

    public static string Fingerprint(IEnumerable<string> inputs) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(string.Join('\0', inputs))));

    /// <summary>Removes what sources that no longer exist have left behind.</summary>
    public static void DeleteAllBut(string folder, IEnumerable<string> wanted)
    {
        foreach (var file in FilesIn(folder, "*").Except(wanted.Select(Path.GetFullPath)))
        {
            File.Delete(file);
        }
    }

    private static string[] FilesIn(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
}
