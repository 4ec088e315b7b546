using SQLite;

namespace Roadhold.Tests;

/// <summary>The save as a power cut would leave it: the files on the disk at the end of a frame, copied while the game runs on.</summary>
internal static class SaveCut
{
    /// <summary>Copies the save as it lies on the disk, checks the copy as SQLite would and opens it as the next start would.</summary>
    public static SQLiteConnection Open(string dataFolder, string name = "cut")
    {
        var save = Copy(dataFolder, name);
        Assert.Equal("ok", save.ExecuteScalar<string>("pragma integrity_check"));
        return save;
    }

    /// <summary>Copies the save and its log, which the game holds for itself, into a folder of the data folder, and opens the copy.</summary>
    public static SQLiteConnection Copy(string dataFolder, string name) => CopyTo(dataFolder, Path.Combine(dataFolder, name));

    /// <summary>Copies the save, its log and the preferences into that folder, as a kill would leave them, and opens the copy.</summary>
    public static SQLiteConnection CopyTo(string dataFolder, string folder)
    {
        var copy = Directory.CreateDirectory(folder).FullName;
        foreach (var file in new[] { PlayerManager.DB_NAME, PlayerManager.DB_NAME + "-wal", "preferences.json" })
        {
            var source = Path.Combine(dataFolder, file);
            var target = Path.Combine(copy, file);
            if (File.Exists(source))
                File.Copy(source, target, overwrite: true);
            else
                File.Delete(target);
        }

        File.Delete(Path.Combine(copy, PlayerManager.DB_NAME + "-shm"));
        return new SQLiteConnection(Path.Combine(copy, PlayerManager.DB_NAME));
    }
}
