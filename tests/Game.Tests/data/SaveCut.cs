using SQLite;

namespace Roadhold.Tests;

/// <summary>The save as a power cut would leave it: the files on the disk at the end of a frame, copied while the game runs on.</summary>
internal static class SaveCut
{
    /// <summary>Copies the save as it lies on the disk and opens the copy as the next start would.</summary>
    public static SQLiteConnection Open(string dataFolder)
    {
        var copy = Path.Combine(dataFolder, "cut");
        Directory.CreateDirectory(copy);
        foreach (var file in new[] { PlayerManager.DB_NAME, PlayerManager.DB_NAME + "-wal" })
        {
            File.Copy(Path.Combine(dataFolder, file), Path.Combine(copy, file), overwrite: true);
        }

        File.Delete(Path.Combine(copy, PlayerManager.DB_NAME + "-shm"));
        var save = new SQLiteConnection(Path.Combine(copy, PlayerManager.DB_NAME));
        Assert.Equal("ok", save.ExecuteScalar<string>("pragma integrity_check"));
        return save;
    }
}
