using System.Text;

namespace Roadhold.Pilot;

/// <summary>How many cases each table and each kind of value got, and which failed.</summary>
public sealed class FuzzReport
{
    private static readonly FuzzOutcome[] Outcomes = Enum.GetValues<FuzzOutcome>();

    private readonly SortedDictionary<string, int[]> tables = new(StringComparer.Ordinal);
    private readonly SortedDictionary<HostileKind, int[]> kinds = [];

    public List<FuzzResult> Failures { get; } = [];

    public int Tried { get; private set; }

    public void Add(FuzzResult result)
    {
        Tried++;
        Count(tables, result.Case.Table, result.Outcome);
        Count(kinds, result.Case.Kind, result.Outcome);
        if (result.Outcome == FuzzOutcome.Failed)
            Failures.Add(result);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        var header = string.Concat(Outcomes.Select(outcome => $"{outcome.ToString().ToLowerInvariant(),11}"));
        text.AppendLine($"{"table",-24}{"tried",7}{header}");
        foreach (var (table, counts) in tables)
            text.AppendLine(Row(table, counts));
        text.AppendLine();
        text.AppendLine($"{"value",-24}{"tried",7}{header}");
        foreach (var (kind, counts) in kinds)
            text.AppendLine(Row(HostileValue.Name(kind), counts));
        text.AppendLine();
        var total = Outcomes.Select((_, index) => tables.Values.Sum(counts => counts[index])).ToArray();
        text.Append(Row("total", total));
        return text.ToString();
    }

    private static void Count<TKey>(IDictionary<TKey, int[]> counts, TKey key, FuzzOutcome outcome)
    {
        if (!counts.TryGetValue(key, out var row))
            counts[key] = row = new int[Outcomes.Length];
        row[(int)outcome]++;
    }

    private static string Row(string name, int[] counts) =>
        $"{name,-24}{counts.Sum(),7}{string.Concat(counts.Select(count => $"{count,11}"))}";
}
