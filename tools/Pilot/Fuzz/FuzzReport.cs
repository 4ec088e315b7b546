/*
 * Collects the results of fuzz cases and lays them out as text. Add is called once per result and
 * files it under its table, its kind of value and its grid cell, keeping failures in a list as
 * well. ToString reads those collections without changing them and writes the grid, the counts by
 * table, the counts by kind and a total, so it can be called at any point, even before the first
 * result.
 */
using System.Text;

namespace Roadhold.Pilot;

/// <summary>
/// What every case got, by column or key and kind of value; how many cases each table and each kind of value got; and which
/// failed.
/// </summary>
public sealed class FuzzReport
{
    /// <summary>
    /// The order here is the order of the count columns, and the length sizes every count array.
    /// Count indexes those arrays by the enum's number, so the outcomes must run from 0 without
    /// gaps or repeats.
    /// </summary>
    private static readonly FuzzOutcome[] Outcomes = Enum.GetValues<FuzzOutcome>();

    private static readonly HostileKind[] Kinds = Enum.GetValues<HostileKind>();

    /// <summary>
    /// The ordinal order keeps all columns of one table together and does not vary with the
    /// machine's culture.
    /// </summary>
    private readonly SortedDictionary<string, Dictionary<HostileKind, FuzzOutcome>> cells = new(StringComparer.Ordinal);

    private readonly SortedDictionary<string, int[]> tables = new(StringComparer.Ordinal);
    private readonly SortedDictionary<HostileKind, int[]> kinds = [];

    public List<FuzzResult> Failures { get; } = [];

    public int Tried { get; private set; }

    public void Add(FuzzResult result)
    {
        Tried++;
        Count(tables, result.Case.Table, result.Outcome);
        Count(kinds, result.Case.Kind, result.Outcome);
        var name = $"{result.Case.Table}.{result.Case.Column}";
        if (!cells.TryGetValue(name, out var row))
            cells[name] = row = [];
        // A cell keeps one outcome, so a case added twice shows its latest result here, while the
        // counts and Tried go up both times.
        row[result.Case.Kind] = result.Outcome;
        if (result.Outcome == FuzzOutcome.Failed)
            Failures.Add(result);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        Grid(text);
        var header = string.Concat(Outcomes.Select(outcome => $"{outcome.ToString().ToLowerInvariant(),11}"));
        text.AppendLine($"{"table",-24}{"tried",7}{header}");
        foreach (var (table, counts) in tables)
            text.AppendLine(Row(table, counts));
        text.AppendLine();
        text.AppendLine($"{"value",-24}{"tried",7}{header}");
        foreach (var (kind, counts) in kinds)
            text.AppendLine(Row(HostileValue.Name(kind), counts));
        text.AppendLine();
        // Sums each outcome over the tables. Summing over the kinds would give the same, because
        // Add counts every result once in both.
        var total = Outcomes.Select((_, index) => tables.Values.Sum(counts => counts[index])).ToArray();
        text.Append(Row("total", total));
        return text.ToString();
    }

    /// <summary>
    /// A line per column or key, a letter per kind of value: r repaired, d refused as damaged, k kept, u unstorable, F failed; nothing
    /// where the column does not get that kind, or a sample cut short did not play it.
    /// </summary>
    private void Grid(StringBuilder text)
    {
        // At least 24 wide, else two more than the longest name: 30 characters give 32, and 10
        // still give 24. DefaultIfEmpty keeps Max from throwing when nothing was added.
        var width = Math.Max(24, cells.Keys.Select(name => name.Length).DefaultIfEmpty(0).Max() + 2);
        var header = string.Concat(Kinds.Select(kind => $"{Short(kind),6}"));
        text.AppendLine("r repaired, d refused as damaged, k kept, u unstorable, F failed, blank not played");
        text.AppendLine($"{"column or key".PadRight(width)}{header}");
        foreach (var (name, row) in cells)
        {
            // Goes through all kinds in the header's order, not just those played, and pads a
            // missing one to the same six characters so that the letters stay under their
            // headings.
            var letters = string.Concat(Kinds.Select(kind => $"{(row.TryGetValue(kind, out var outcome) ? Letter(outcome) : ""),6}"));
            text.AppendLine($"{name.PadRight(width)}{letters}");
        }

        text.AppendLine();
    }

    private static string Letter(FuzzOutcome outcome) => outcome switch
    {
        FuzzOutcome.Repaired => "r",
        FuzzOutcome.Refused => "d",
        FuzzOutcome.Kept => "k",
        FuzzOutcome.Unstorable => "u",
        _ => "F",
    };

    /// <summary>
    /// Labels have to stay under six characters to leave a gap between columns; a kind not listed
    /// here falls back to its full name, which is padded but never cut.
    /// </summary>
    private static string Short(HostileKind kind) => kind switch
    {
        HostileKind.Null => "NULL",
        HostileKind.Word => "word",
        HostileKind.IntMax => "i32+",
        HostileKind.IntMin => "i32-",
        HostileKind.LongMax => "i64+",
        HostileKind.LongMin => "i64-",
        HostileKind.UnknownId => "id?",
        HostileKind.Dangling => "lost",
        HostileKind.Shared => "twin",
        HostileKind.Duplicate => "dup",
        _ => HostileValue.Name(kind),
    };

    private static void Count<TKey>(IDictionary<TKey, int[]> counts, TKey key, FuzzOutcome outcome)
    {
        // The new array is stored and kept in row at once, so the increment below reaches the
        // stored counts on a key's first use too.
        if (!counts.TryGetValue(key, out var row))
            counts[key] = row = new int[Outcomes.Length];
        row[(int)outcome]++;
    }

    /// <summary>
    /// The tried column is the sum of the outcomes, not a separate count: 3, 0, 1, 0, 1 would show
    /// 5.
    /// </summary>
    private static string Row(string name, int[] counts) =>
        $"{name,-24}{counts.Sum(),7}{string.Concat(counts.Select(count => $"{count,11}"))}";
}
