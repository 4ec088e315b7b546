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

    /// <summary>Copies the save and its log, which the game holds for itself, and opens the copy.</summary>
    public static SQLiteConnection Copy(string dataFolder, string name)
    {
        var copy = Directory.CreateDirectory(Path.Combine(dataFolder, name)).FullName;
        foreach (var file in new[] { PlayerManager.DB_NAME, PlayerManager.DB_NAME + "-wal" })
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
