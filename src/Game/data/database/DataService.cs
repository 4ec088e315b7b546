using SQLite;

namespace Roadhold.Data;

/// <summary>The one connection to the save file. Statements gather in a transaction until <see cref="Commit"/>.</summary>
public sealed class DataService : IDisposable
{
    private SQLiteConnection? _connection;

    /// <exception cref="SaveUnavailableException">The file is not a database or cannot be written.</exception>
    public DataService(string name)
    {
        var path = Path.Combine(Device.DataFolder, name);
        try
        {
            EnsureWritableFile(path, name);
            _connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create, storeDateTimeAsTicks: false);

            // With a write-ahead log a commit does not wait for the disk, so saving costs no frame.
            _connection.EnableWriteAheadLogging();
            _connection.Execute("PRAGMA synchronous = NORMAL");
        }
        catch (Exception failure) when (failure is SQLiteException or IOException or UnauthorizedAccessException)
        {
            Close();
            throw new SaveUnavailableException($"Cannot open {path}: {failure.Message}", failure);
        }
        Log.Info("Final PATH: " + path);
    }

    /// <summary>The connection, inside the running transaction. Ask for it anew each time.</summary>
    public SQLiteConnection connection
    {
        get
        {
            ObjectDisposedException.ThrowIf(_connection == null, this);
            if (!_connection.IsInTransaction)
                _connection.BeginTransaction();
            return _connection;
        }
    }

    /// <summary>Makes everything written since the last commit permanent, all of it or none.</summary>
    public void Commit() => _connection?.Commit();

    /// <summary>Updates the row with this key, or inserts it when there is none.</summary>
    public void Upsert(object row)
    {
        if (connection.Update(row) == 0)
            connection.Insert(row);
    }

    public List<T> ReadAll<T>() where T : new() => connection.Table<T>().ToList();

    /// <summary>The row of a single-row table; an empty table gets the row that <paramref name="create"/> makes.</summary>
    public T FirstOrInsert<T>(Func<T> create) where T : class, new()
    {
        if (connection.Table<T>().FirstOrDefault() is { } stored)
            return stored;

        var row = create();
        connection.Insert(row);
        return row;
    }

    /// <summary>Drops the table and creates it anew.</summary>
    public void CreateTable<T>()
    {
        connection.DropTable<T>();
        Schema.Ensure(connection, typeof(T));
    }

    public bool CreateItem<T>(T row)
    {
        try
        {
            connection.Insert(row);
            return true;
        }
        catch (SQLiteException failure)
        {
            Log.Error(failure.ToString());
            return false;
        }
    }

    public void Close()
    {
        try
        {
            using var closing = _connection;
            Commit();
        }
        catch (SQLiteException failure)
        {
            Log.Warning("Close database failed: " + failure.Message);
        }
        _connection = null;
    }

    public void Dispose() => Close();

    private static void EnsureWritableFile(string path, string seedName)
    {
        if (!File.Exists(path))
        {
            Log.Info("Database not in Persistent path");
            Directory.CreateDirectory(Device.DataFolder);
            File.WriteAllBytes(path, ContentFiles.Exists(seedName) ? File.ReadAllBytes(ContentFiles.PathOf(seedName)) : []);
            Log.Info("Database written");
        }

        // SQLite would fall back to reading only, and the player would lose all progress unawares.
        if (new FileInfo(path).IsReadOnly)
            throw new UnauthorizedAccessException("the file is read-only");
    }
}
