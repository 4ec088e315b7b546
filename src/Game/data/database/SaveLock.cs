using SQLite;

namespace Roadhold.Data;

/// <summary>Tells whether a running game holds the save of a folder, without changing the save or making files beside it.</summary>
public static class SaveLock
{
    public static bool IsHeld(string folder)
    {
        var path = Path.Combine(folder, PlayerManager.DB_NAME);
        if (!File.Exists(path))
            return false;

        try
        {
            // A reader that would keep the log's index to itself cannot open a free save in that way and fails at once, while
            // a held one answers busy; neither writes a thing.
            using var probe = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
            probe.ExecuteScalar<string>("PRAGMA locking_mode = EXCLUSIVE");
            probe.ExecuteScalar<int>("SELECT count(*) FROM sqlite_master");
            return false;
        }
        catch (SQLiteException failure)
        {
            return failure.Result is SQLite3.Result.Busy or SQLite3.Result.Locked;
        }
    }
}
