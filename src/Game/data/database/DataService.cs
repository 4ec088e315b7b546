using SQLite;

namespace Roadhold.Data;

/// <summary>The one connection to the save file. Statements gather in a transaction until <see cref="Commit"/>.</summary>
public sealed class DataService : IDisposable
{
    private readonly DiskRoom room = new(Device.DataFolder);

    // SQLite undoes a transaction that it cannot write. What went into it is written again with the next commit, from the
    // rows as they are by then, until one succeeds.
    private readonly List<(object Row, Action Write)> uncommitted = [];
    private readonly List<(object Row, Action Write)> lost = [];
    private SQLiteConnection? _connection;
    private SaveTrouble trouble;

    // What SQLite does not count as a change of rows: a table dropped and made anew, a transaction undone.
    private long uncountedChanges;

    /// <exception cref="SaveUnavailableException">The file is not a database or cannot be written.</exception>
    public DataService(string name)
    {
        var path = Path.Combine(Device.DataFolder, name);
        try
        {
            // Opening writes too, so a full disk first gets back the room that was kept for this.
            if (room.IsLow)
                room.Release();
            EnsureWritableFile(path, name);
            _connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create, storeDateTimeAsTicks: false);
            HoldExclusively(_connection);
        }
        catch (Exception failure) when (failure is SQLiteException or IOException or UnauthorizedAccessException)
        {
            Close();
            throw new SaveUnavailableException($"Cannot open {path}: {failure.Message}", failure);
        }
        Log.Info("Final PATH: " + path);
        room.Keep();
    }

    /// <summary>Raised when saving gets into trouble of a new kind, and again after it has recovered and got into trouble anew.</summary>
    public static event Action<SaveTrouble>? Trouble;

    /// <summary>
    /// Grows whenever what the file holds may have changed: each row inserted, updated or deleted through the connection, each table
    /// made anew and each transaction undone. A reader that keeps a value may keep it for as long as this stays the same.
    /// </summary>
    public long Changes => _connection is null ? -1 : SQLitePCL.raw.sqlite3_total_changes(_connection.Handle) + uncountedChanges;

    /// <summary>How many commits have succeeded. Once it has grown, everything written before is in the file.</summary>
    public long Commits { get; private set; }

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

    /// <summary>
    /// Makes everything written since the last commit permanent, all of it or none. A commit that fails is reported once, and the
    /// game plays on: the player row is written again every second, and the next commit that succeeds clears the trouble.
    /// </summary>
    public void Commit()
    {
        if (_connection is not { IsInTransaction: true })
            return;

        var low = room.IsLow;
        if (low && trouble == SaveTrouble.None)
        {
            room.Release();
            Report(SaveTrouble.DiskNearlyFull);
        }

        try
        {
            WriteAgain();
            _connection.Commit();
            ForgetWrites();
            Commits++;
            if (!low)
                trouble = SaveTrouble.None;
        }
        catch (SQLiteException failure)
        {
            uncountedChanges++;
            uncommitted.ForEach(write => Remember(lost, write.Row, write.Write));
            uncommitted.Clear();
            var kind = failure.Result switch
            {
                SQLite3.Result.Full => SaveTrouble.DiskFull,
                SQLite3.Result.Busy or SQLite3.Result.Locked => SaveTrouble.Locked,
                _ => SaveTrouble.Failed,
            };
            if (kind != trouble)
                Log.Error($"The save could not be written: {failure.Message}");
            Report(kind);
        }
    }

    /// <summary>Updates the row with this key, or inserts it when there is none.</summary>
    public void Upsert(object row)
    {
        void Write()
        {
            if (connection.Update(row) == 0)
                connection.Insert(row);
        }

        Write();
        Remember(uncommitted, row, Write);
    }

    /// <summary>Deletes the row of a table by its key, and tells whether there was one.</summary>
    public int Delete<T>(object key)
    {
        int Write() => connection.Delete<T>(key);

        var count = Write();
        Remember(uncommitted, (typeof(T), key), () => Write());
        return count;
    }

    /// <summary>Forgets the writes that are waiting to be made again, once whole tables have been replaced.</summary>
    public void ForgetWrites()
    {
        uncommitted.Clear();
        lost.Clear();
    }

    /// <summary>Every row of a table. At load <see cref="SaveRepair"/> has brought them to what a sound save holds.</summary>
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

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    /// <summary>Drops the table and creates it anew.</summary>
    public void CreateTable<T>()
    {
        connection.DropTable<T>();
        Schema.Ensure(connection, typeof(T));
        uncountedChanges++;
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

    /// <summary>Keeps one write per row, the latest, in the order of the last writes.</summary>
    private static void Remember(List<(object Row, Action Write)> writes, object row, Action write)
    {
        writes.RemoveAll(entry => Equals(entry.Row, row));
        writes.Add((row, write));
    }

    private void WriteAgain()
    {
        foreach (var (_, write) in lost)
        {
            try
            {
                write();
            }
            catch (SQLiteException failure)
            {
                Log.Warning($"A write that a full or locked disk had undone failed again: {failure.Message}");
            }
        }
    }

    private void Report(SaveTrouble kind)
    {
        if (kind == trouble)
            return;

        trouble = kind;
        if (kind != SaveTrouble.None)
            Trouble?.Invoke(kind);
    }

    /// <summary>
    /// Keeps the file to this connection until it closes or the process ends, however it ends: no other copy of the game and no
    /// other program can read or write it meanwhile. A second copy that saved beside this one would undo what this one spent.
    /// </summary>
    private static void HoldExclusively(SQLiteConnection opened)
    {
        // Set before the write-ahead log is opened, so that its index stays in this process's memory and no other can attach.
        opened.ExecuteScalar<string>("PRAGMA locking_mode = EXCLUSIVE");

        // With a write-ahead log a commit does not wait for the disk, so saving costs no frame.
        opened.EnableWriteAheadLogging();
        opened.Execute("PRAGMA synchronous = NORMAL");

        // The first write takes the lock for good; a save that another program holds is refused here, not in the middle of play.
        opened.Execute("BEGIN IMMEDIATE");
        opened.Execute("ROLLBACK");
    }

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
