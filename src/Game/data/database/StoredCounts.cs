using System.Globalization;
using SQLite;

namespace Roadhold.Data;

/// <summary>
/// The stored numbers that count what the player holds. An edited or damaged file may hold anything in them; each is read as the
/// nearest number the game can hold and play with (never below 0, never beyond its column's type, never infinite), with a log
/// line, so that the next save writes that number back instead of something worse.
/// </summary>
public static class StoredCounts
{
    private static readonly Dictionary<Type, string[]> Columns = new()
    {
        [typeof(PlayerDataModel)] = ["gift7day", "diamond", "energy", "scrap", "reSearchPoint", "money", "punch"],
        [typeof(HeroCardModel)] = ["numbCard"],
        [typeof(SkillItemDBModel)] = ["numb"],
        [typeof(LootBoxDBModel)] = ["numbOpen", "numbMediumOpen", "numbHardOpen", "numbSuperHardOpen"],
    };

    /// <summary>Every row of a table, with its counts brought into range.</summary>
    public static List<T> ReadAll<T>(SQLiteConnection db) where T : new()
    {
        if (!Columns.TryGetValue(typeof(T), out var names))
            return db.Table<T>().ToList();

        var table = db.GetMapping<T>();
        var counts = names.Select(name => table.FindColumn(name)).ToHashSet();
        foreach (var column in counts)
            ReportOutOfRange(db, table, column);

        var select = table.Columns.Select(
            column => counts.Contains(column) ? $"{Clamped(column)} AS {Quote(column.Name)}" : Quote(column.Name));
        return db.Query<T>($"SELECT {string.Join(", ", select)} FROM {Quote(table.TableName)}");
    }

    /// <summary>
    /// A whole number of the key-value table: beyond its type's range it is the nearest end, and a count is never below 0. A number
    /// brought into range is stored so, which keeps the log to one line.
    /// </summary>
    public static int Whole(string key, string text, bool isCount = false)
    {
        var read = int.TryParse(text, CultureInfo.InvariantCulture, out var value);
        if (!read)
        {
            // Not a number at all: that is damage, not a number out of range, and stays an error.
            var number = double.Parse(text, CultureInfo.InvariantCulture);
            value = double.IsNaN(number) ? 0 : (int)Math.Clamp(number, int.MinValue, int.MaxValue);
        }

        if (isCount && value < 0)
            (value, read) = (0, false);

        if (!read)
        {
            Log.Warning($"Stored {key} held {text}; it is read as {value}.");
            GamePropertyAssetDBData.SetIntValue(key, value);
        }

        return value;
    }

    // The numbers are stored as they are read, so that each is reported once, whether or not its row is saved again.
    private static void ReportOutOfRange(SQLiteConnection db, TableMapping table, TableMapping.Column column)
    {
        var key = table.PK is { } pk ? Quote(pk.Name) : "rowid";
        var value = Quote(column.Name);
        var outOfRange = $"NOT (typeof({value}) IN ('integer', 'real') AND {value} BETWEEN 0 AND {Largest(column)})";
        var found = db.Query<OutOfRange>(
            $"SELECT quote({key}) AS Row, quote({value}) AS Held, {Clamped(column)} AS ReadAs FROM {Quote(table.TableName)} "
            + $"WHERE {outOfRange}");
        foreach (var row in found)
            Log.Warning($"Stored {table.TableName}.{column.Name} of row {row.Row} held {row.Held}; it is read as {row.ReadAs}.");
        if (found.Count > 0)
            db.Execute($"UPDATE {Quote(table.TableName)} SET {value} = {Clamped(column)} WHERE {outOfRange}");
    }

    // SQL orders every text after every number, so anything that is not a number is read as nothing at all.
    private static string Clamped(TableMapping.Column column)
    {
        var value = Quote(column.Name);
        return $"CASE WHEN typeof({value}) IN ('integer', 'real') THEN max(0, min({Largest(column)}, {value})) ELSE 0 END";
    }

    private static string Largest(TableMapping.Column column) => column.ColumnType switch
    {
        var type when type == typeof(int) => int.MaxValue.ToString(CultureInfo.InvariantCulture),
        var type when type == typeof(long) => long.MaxValue.ToString(CultureInfo.InvariantCulture),
        _ => double.MaxValue.ToString("R", CultureInfo.InvariantCulture),
    };

    private static string Quote(string name) => $"\"{name}\"";

    private sealed class OutOfRange
    {
        public string Row { get; set; } = "";
        public string Held { get; set; } = "";
        public string ReadAs { get; set; } = "";
    }
}
