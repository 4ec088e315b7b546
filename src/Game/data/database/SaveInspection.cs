using SQLite;

namespace Roadhold.Data;

/// <summary>
/// Looks over an existing save through a read-only connection before it is opened for play. Opening for play creates missing
/// tables and rows, which would quietly put a new game in place of a damaged one.
/// </summary>
public static class SaveInspection
{
    // Text and bytes cannot stand for a number; SQLite keeps them as they are only when they do not look like one.
    private const string NotANumber = "('text', 'blob')";

    // Lets the name carry options; the wrapper's list of flags lacks it.
    private const SQLiteOpenFlags UriNames = (SQLiteOpenFlags)0x40;

    /// <exception cref="SaveDamagedException">The save lacks a table or its player row, fails the quick check, holds a column
    /// of the wrong type, or rows that share a key or have none.</exception>
    /// <exception cref="SaveUnavailableException">The file cannot be read at all.</exception>
    public static void Check(string path)
    {
        // A missing or empty file is a new save; so is one that a first start left before its first commit.
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return;

        string? damage;
        try
        {
            using var connection = Open(path);
            damage = FindDamage(connection);
        }
        catch (SQLiteException failure) when (failure.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            damage = failure.Message;
        }
        catch (SQLiteException failure)
        {
            throw new SaveUnavailableException($"Cannot read {path}: {failure.Message}", failure);
        }

        if (damage != null)
            throw new SaveDamagedException($"The save {path} is damaged: {damage}");
    }

    /// <summary>
    /// A save closed cleanly is whole in its file, and is read as one that cannot change, so that not even the write-ahead log's
    /// files appear beside it. After a kill the log holds the last commits and is read with the file, though never written.
    /// </summary>
    private static SQLiteConnection Open(string path)
    {
        var whole = !File.Exists(path + "-wal");
        var name = whole ? "file:" + Uri.EscapeDataString(Path.GetFullPath(path)).Replace("%2F", "/") + "?immutable=1" : path;
        return new SQLiteConnection(new SQLiteConnectionString(name, SQLiteOpenFlags.ReadOnly | UriNames, storeDateTimeAsTicks: false));
    }

    /// <remarks>The automation table came after the others: older saves lack it, and it is filled from their idle progress.</remarks>
    private static string? FindDamage(SQLiteConnection connection)
    {
        var check = connection.QueryScalars<string>("PRAGMA quick_check");
        if (check is not ["ok"])
            return "the quick check found " + string.Join("; ", check.Take(3));

        var tables = connection.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table'").ToHashSet();
        if (tables.Count == 0)
            return null;

        foreach (var rowClass in Schema.Tables)
        {
            var mapping = connection.GetMapping(rowClass);
            if (!tables.Contains(mapping.TableName) && rowClass == typeof(AutoDataModel))
                continue;
            if (!tables.Contains(mapping.TableName))
                return $"the table {mapping.TableName} is missing";
            if (WrongColumn(connection, mapping) is { } column)
                return $"the column {mapping.TableName}.{column} holds a value of the wrong type";
            if (SharesKeys(connection, mapping))
                return $"the table {mapping.TableName} holds rows without a key of their own";
        }

        return connection.ExecuteScalar<int>($"SELECT COUNT(*) FROM {nameof(PlayerDataModel)}") == 0 ? "the player row is missing" : null;
    }

    /// <summary>The first number column of the stored table that holds a text or bytes.</summary>
    private static string? WrongColumn(SQLiteConnection connection, TableMapping mapping)
    {
        var stored = connection.GetTableInfo(mapping.TableName).Select(column => column.Name).ToHashSet();
        return mapping.Columns
            .Where(column => stored.Contains(column.Name) && IsNumber(column.ColumnType))
            .Select(column => column.Name)
            .FirstOrDefault(name => connection.ExecuteScalar<int>(
                $"SELECT EXISTS (SELECT 1 FROM \"{mapping.TableName}\" WHERE typeof(\"{name}\") IN {NotANumber})") == 1);
    }

    /// <summary>
    /// Rows without a key or with another row's key, which only a table rebuilt without its key can hold. Which of them is the
    /// player's cannot be told without guessing.
    /// </summary>
    private static bool SharesKeys(SQLiteConnection connection, TableMapping mapping)
    {
        if (mapping.PK is not { } key)
            return false;

        var (table, column) = ($"\"{mapping.TableName}\"", $"\"{key.Name}\"");
        return connection.ExecuteScalar<int>(
            $"SELECT EXISTS (SELECT 1 FROM {table} WHERE {column} IS NULL) "
            + $"OR EXISTS (SELECT 1 FROM {table} GROUP BY {column} HAVING COUNT(*) > 1)") == 1;
    }

    private static bool IsNumber(Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        return plain.IsPrimitive || plain.IsEnum || plain == typeof(decimal);
    }
}
