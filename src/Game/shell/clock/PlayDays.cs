using System.Globalization;

namespace Roadhold.Shell;

/// <summary>
/// Every calendar date that began a new day of play, whatever the clock did between them: a date in it never begins another.
/// Stored under <see cref="GameConstant.PlayDaysKey"/> as runs of dates in order, each "yyyyMMdd" or "yyyyMMdd-yyyyMMdd", joined
/// by commas ("20260301-20260304,20260310"), so that a player who comes every day adds nothing to its length.
/// </summary>
public sealed class PlayDays
{
    /// <summary>The most runs kept. Beyond them the shortest gap between two runs is closed: a date in it could only have begun a
    /// day after the clock had gone back past it, and now never does.</summary>
    public const int MostRuns = 256;

    private const string DateForm = "yyyyMMdd";

    // The longest text of that many runs; a longer one is read up to here, and the rest counts as unreadable.
    private const int MostText = MostRuns * 18;

    private readonly List<(int First, int Last)> runs = [];

    private PlayDays()
    {
    }

    /// <summary>
    /// Reads the stored dates. A save without them (from before they were kept) counts the last play's date as begun. What cannot
    /// be read costs its own entries, and no repair lets a date begin a day twice: an unreadable entry counts as begun every date
    /// between the entries before and after it, and one at the end (or the rest of a text too long) every date after the entry
    /// before it up to <paramref name="readTo"/>. A repair is logged once and stored.
    /// </summary>
    public static PlayDays Read(DateTime lastPlay, DateTime readTo)
    {
        var days = new PlayDays();
        if (Stored() is not { } stored)
        {
            days.Add(DayOf(lastPlay));
            days.Store();
            return days;
        }

        var text = stored.Text ?? "";
        var (before, lost, mended) = (DateOnly.MinValue.DayNumber - 1, stored.Text is null, false);
        foreach (var entry in text.Length == 0 ? [] : text.Split(','))
        {
            if (!TryRead(entry, out var run))
            {
                lost = true;
                continue;
            }

            if (lost)
                days.Add(Math.Min(before + 1, run.First), Math.Max(before, run.First - 1));
            days.Add(run.First, run.Last);
            (before, lost, mended) = (run.Last, false, mended || lost);
        }

        if (lost || stored.Length > text.Length)
            days.Add(before + 1, Math.Max(before, DayOf(readTo)));
        mended |= lost || stored.Length > text.Length;
        days.Bound();
        if (mended || days.ToString() != text)
        {
            var held = stored.Text is null ? "NULL"
                : stored.Length > text.Length ? $"'{text[..64]}...' ({stored.Length} characters)"
                : $"'{text}'";
            SaveRepair.Report(nameof(GamePropertyDB), $"'{GameConstant.PlayDaysKey}'", nameof(GamePropertyDB.pValue), held, $"'{days}'");
            days.Store();
        }

        return days;
    }

    /// <summary>Whether the save holds the dates, which it does from its first play on.</summary>
    public static bool AreKept => Stored() is not null;

    public bool Contains(DateTime date) => runs.Exists(run => run.First <= DayOf(date) && DayOf(date) <= run.Last);

    /// <summary>Counts the date of <paramref name="date"/> as begun and stores it, unless it was already; tells which.</summary>
    public bool Begin(DateTime date)
    {
        if (Contains(date))
            return false;

        Add(DayOf(date));
        Bound();
        Store();
        return true;
    }

    public override string ToString() => string.Join(',', runs.Select(run => run.First == run.Last
        ? Format(run.First)
        : $"{Format(run.First)}-{Format(run.Last)}"));

    private static int DayOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber;

    private static string Format(int day) => DateOnly.FromDayNumber(day).ToString(DateForm, CultureInfo.InvariantCulture);

    private static bool TryParse(string text, out int day)
    {
        var read = DateOnly.TryParseExact(text, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        day = date.DayNumber;
        return read;
    }

    // Only the start of the text is read, however long a stored one is.
    private static Held? Stored() => PlayerManager.GetInstance().DBConnection.Query<Held>(
        $"SELECT substr(pValue, 1, ?) AS Text, length(pValue) AS Length FROM {nameof(GamePropertyDB)} WHERE pKey = ?",
        MostText,
        GameConstant.PlayDaysKey).FirstOrDefault();

    private static bool TryRead(string entry, out (int First, int Last) run)
    {
        var ends = entry.Split('-');
        run = default;
        if (ends.Length > 2 || !TryParse(ends[0], out run.First) || !TryParse(ends[^1], out run.Last))
            return false;

        return run.First <= run.Last;
    }

    /// <summary>Adds the dates from <paramref name="first"/> to <paramref name="last"/> (none when it comes first), joining the
    /// runs that they touch.</summary>
    private void Add(int first, int? last = null)
    {
        var end = last ?? first;
        if (end < first)
            return;

        var touching = runs.FindAll(run => run.First <= end + 1 && first <= run.Last + 1);
        runs.RemoveAll(touching.Contains);
        runs.Add((touching.Select(run => run.First).Append(first).Min(), touching.Select(run => run.Last).Append(end).Max()));
        runs.Sort();
    }

    private void Bound()
    {
        while (runs.Count > MostRuns)
        {
            var shortest = Enumerable.Range(1, runs.Count - 1).MinBy(next => runs[next].First - runs[next - 1].Last);
            runs[shortest - 1] = (runs[shortest - 1].First, runs[shortest].Last);
            runs.RemoveAt(shortest);
        }
    }

    private void Store() => GamePropertyAssetDBData.SetStringValue(GameConstant.PlayDaysKey, ToString());

    private sealed class Held
    {
        public string? Text { get; set; }
        public long Length { get; set; }
    }
}
