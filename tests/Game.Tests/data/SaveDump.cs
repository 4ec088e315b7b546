namespace Roadhold.Tests;

/// <summary>Every row of every table of the save, as text, read from a copy of its files: the game holds the save for itself.</summary>
internal static class SaveDump
{
    public static List<string> Of(string dataFolder)
    {
        using var db = SaveCut.Copy(dataFolder, "dump");
        List<string> lines = [];
        foreach (var table in db.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name"))
        {
            var columns = db.QueryScalars<string>("SELECT name FROM pragma_table_info(?) ORDER BY cid", table);
            var row = string.Join(" || '|' || ", columns.Select(column => $"quote(\"{column}\")"));
            lines.AddRange(db.QueryScalars<string>($"SELECT '{table}: ' || {row} FROM \"{table}\" ORDER BY rowid"));
        }

        return lines;
    }
}
