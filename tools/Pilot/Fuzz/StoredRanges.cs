using System.Globalization;
using SQLite;

namespace Roadhold.Pilot;

/// <summary>
/// What <see cref="SoundSave"/> says of one stored column or key: the bounds that its number keeps in a row, or no bounds at all for
/// what it describes otherwise (a reference, a date, a list or free text).
/// </summary>
public sealed record Description(Func<object?, Bounds>? Range);

/// <summary>
/// Asks <see cref="SoundSave"/> for the description of each column and key. This is the one place that knows the shape of its
/// answers, so that a change of that shape changes nothing else of the fuzzer.
/// </summary>
public static class Described
{
    /// <summary>The description of a column of a stored table, or null when <see cref="SoundSave"/> has none.</summary>
    public static Description? Column(Type table, string column) =>
        SoundSave.ColumnOf(table, column) is { } found
            ? new Description(found.Range is { } range ? row => range.For(row!) : null)
            : null;

    /// <summary>The description of a key of the key-value table, or null when <see cref="SoundSave"/> has none.</summary>
    public static Description? Key(string key) =>
        SoundSave.KeyOf(key) is { } found ? new Description(found.Form == StoredForm.Range ? _ => found.Bounds : null) : null;
}

/// <summary>
/// Holds a running game's save against the description of a sound save: every column of every table of <see cref="Schema.Tables"/>
/// and every key of the key-value table is looked up in <see cref="Described"/>, and every stored number that has bounds is held
/// to them.
/// </summary>
public static class StoredRanges
{
    private const string KeyValueTable = nameof(GamePropertyDB);

    /// <summary>The first stored number that lies outside its range, or that is not a number at all; null when all are in range.</summary>
    public static string? FirstOutside(SQLiteConnection db) =>
        Schema.Tables.SelectMany(table => db.GetMapping(table).Columns.Select(column => (table, column.Name)))
            .Select(cell => Described.Column(cell.table, cell.Name)?.Range is { } range ? Outside(db, cell.table, cell.Name, range) : null)
            .FirstOrDefault(found => found is not null) ?? OutsideKeys(db);

    /// <summary>
    /// The columns and keys that the save holds and that <see cref="SoundSave"/> does not describe, each as a case names it: the
    /// table, a dot and the column; for the key-value table, the table, a dot and the key.
    /// </summary>
    public static List<string> Undescribed(SQLiteConnection db) =>
    [
        .. Schema.Tables.SelectMany(table => db.GetMapping(table).Columns
            .Where(column => Described.Column(table, column.Name) is null)
            .Select(column => $"{db.GetMapping(table).TableName}.{column.Name}")),
        .. db.QueryScalars<string>($"SELECT pKey FROM {KeyValueTable} ORDER BY pKey")
            .Where(key => Described.Key(key) is null).Select(key => $"{KeyValueTable}.{key}"),
    ];

    private static string? Outside(SQLiteConnection db, Type rowClass, string column, Func<object?, Bounds> range)
    {
        var table = db.GetMapping(rowClass);
        var key = table.PK!;
        var rows = db.Query(table, $"SELECT * FROM \"{table.TableName}\" ORDER BY rowid");
        var cells = db.Query<Cell>($"SELECT quote(\"{key.Name}\") AS Row, typeof(\"{column}\") AS Kind, "
            + $"quote(\"{column}\") AS Text FROM \"{table.TableName}\" ORDER BY rowid");
        foreach (var (row, cell) in rows.Zip(cells))
        {
            var bounds = range(row);
            if (cell.Kind is not ("integer" or "real") || !bounds.Holds(Number(cell.Text)))
                return $"{table.TableName}.{column} of row {cell.Row} holds {cell.Text}, outside {bounds.Least} to {bounds.Most}";
        }

        return null;
    }

    private static string? OutsideKeys(SQLiteConnection db)
    {
        foreach (var entry in db.Table<GamePropertyDB>().ToList())
        {
            if (Described.Key(entry.pKey)?.Range is not { } range)
                continue;
            var bounds = range(entry);
            if (!double.TryParse(entry.pValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !bounds.Holds(value))
                return $"key {entry.pKey} holds {entry.pValue ?? "NULL"}, outside {bounds.Least} to {bounds.Most}";
        }

        return null;
    }

    // SQLite writes a real so that it reads back as the same number; an infinity comes as a number too large for a double.
    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : text.StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;

    private sealed class Cell
    {
        public string Row { get; set; } = "";
        public string Kind { get; set; } = "";
        public string Text { get; set; } = "";
    }
}
