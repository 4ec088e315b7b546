using System.Globalization;
using SQLite;

namespace Roadhold.Pilot;

/// <summary>Holds the stored numbers of a running game's save against the ranges of a sound save (<see cref="SoundSave"/>).</summary>
public static class StoredRanges
{
    /// <summary>The first stored number that lies outside its range, or that is not a number at all; null when all are in range.</summary>
    public static string? FirstOutside(SQLiteConnection db) =>
        SoundSave.Ranges.Select(range => Outside(db, range)).FirstOrDefault(found => found is not null) ?? OutsideKeys(db);

    private static string? Outside(SQLiteConnection db, StoredRange range)
    {
        var table = db.GetMapping(range.Table);
        var key = table.PK!;
        var rows = db.Query(table, $"SELECT * FROM \"{table.TableName}\" ORDER BY rowid");
        var cells = db.Query<Cell>($"SELECT quote(\"{key.Name}\") AS Row, typeof(\"{range.Column}\") AS Kind, "
            + $"quote(\"{range.Column}\") AS Text FROM \"{table.TableName}\" ORDER BY rowid");
        foreach (var (row, cell) in rows.Zip(cells))
        {
            var bounds = range.For(row);
            if (cell.Kind is not ("integer" or "real")
                || !bounds.Holds(double.Parse(cell.Text, NumberStyles.Float, CultureInfo.InvariantCulture)))
                return $"{table.TableName}.{range.Column} of row {cell.Row} holds {cell.Text}, outside {bounds.Least} to {bounds.Most}";
        }

        return null;
    }

    private static string? OutsideKeys(SQLiteConnection db)
    {
        foreach (var entry in db.Table<GamePropertyDB>().ToList().Where(entry => SoundSave.Keys.Any(known => known.Matches(entry.pKey))))
        {
            var bounds = SoundSave.BoundsOfKey(entry.pKey);
            if (!int.TryParse(entry.pValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || !bounds.Holds(value))
                return $"key {entry.pKey} holds {entry.pValue ?? "NULL"}, outside {bounds.Least} to {bounds.Most}";
        }

        return null;
    }

    private sealed class Cell
    {
        public string Row { get; set; } = "";
        public string Kind { get; set; } = "";
        public string Text { get; set; } = "";
    }
}
