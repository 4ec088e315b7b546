using SQLite;

namespace Roadhold.Data;

/// <summary>Owns the save file: opens it, commits it once a frame and closes it on quitting.</summary>
public sealed partial class PlayerManager
{
    public const string DB_NAME = "gamedata2.sqlite";

    private static PlayerManager? _instance;

    private PlayerManager() => Initialize();

    public DataService ds { get; private set; } = null!;

    public SQLiteConnection DBConnection => ds.connection;

    /// <exception cref="SaveUnavailableException">The first call could not open the save.</exception>
    /// <exception cref="SaveDamagedException">The first call found the save damaged.</exception>
    public static PlayerManager GetInstance() => _instance ??= new();

    public static void CloseDatabaseOnQuit()
    {
        _instance?.CloseDatabase();
        _instance = null;
    }

    /// <summary>Runs the saves that are still queued, then closes the file.</summary>
    public void CloseDatabase()
    {
        Dispatcher.Drain();
        Dispatcher.AfterQueue -= ds.Commit;
        ds.Close();
    }

    // Nothing calls these two. They write past DataService, which writes a row again after a refused commit: use ds.Upsert.
    public void UpdateDBTable(object row) => DBConnection.Update(row);

    public void InsertDBTable(object row) => DBConnection.Insert(row);

    private static void RegisterDatabaseCloseEvents()
    {
        Runtime.Current.Quitting -= CloseDatabaseOnQuit;
        Runtime.Current.Quitting += CloseDatabaseOnQuit;
    }

    private void Initialize()
    {
        // Set-up would fill the gaps of a damaged save with a new game, so it is looked over first and left alone if damaged.
        SaveInspection.Check(Path.Combine(Device.DataFolder, DB_NAME));
        ds = new DataService(DB_NAME);
        RegisterDatabaseCloseEvents();

        // What is written at once and what is queued beside it (an upgrade and its payment) reach the file together.
        Dispatcher.AfterQueue += ds.Commit;
        try
        {
            foreach (var table in Schema.Tables)
                Schema.Ensure(DBConnection, table);
        }
        catch (SQLiteException failure)
        {
            Log.Error($"PlayerManager Initialize Exception: {failure}");
        }
    }
}
