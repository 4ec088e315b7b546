/*
 * Compares SoundSave with three sources: the columns that SQLite's mapping derives from the row
 * classes, the key expressions found in the C# sources under src/Game, and the keys stored after a
 * played session. For the sources, KeysInCode finds the calls by regular expression, Resolve turns
 * each key expression into a whole key or a prefix, and Constant looks up named constants by
 * reflection in the built game. An expression that cannot be resolved is a fault too, so a new way
 * of building keys must be taught to Resolve. The tests over columns and source keys collect their
 * faults and report them together.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using SQLite;

namespace Roadhold.Tests;

/// <summary>
/// The description of a sound save leaves nothing out: every column of the row classes and every key that the code builds or a
/// play writes has one. The columns and keys are found apart from the description, from the row classes and from the code.
/// </summary>
public sealed partial class SaveDescriptionTests : SaveTest
{
    private static readonly Assembly GameCode = typeof(SoundSave).Assembly;

    [Fact]
    public void Every_column_of_every_stored_table_is_described_once()
    {
        var faults = new List<string>();
        var mapped = Schema.Tables.SelectMany(table => new TableMapping(table).Columns.Select(column => (table, column))).ToList();
        foreach (var (table, column) in mapped)
        {
            var found = SoundSave.Columns.Where(entry => entry.Table == table && entry.Column == column.Name).ToList();
            // No description and two descriptions are both faults. A single one must have a range
            // exactly when its form is Range, and only on a column of a primitive type.
            if (found.Count != 1)
                faults.Add($"{table.Name}.{column.Name} is described {found.Count} times");
            else if ((found[0].Form == StoredForm.Range) != (found[0].Range is not null) || (found[0].Range is not null && !IsNumber(column.ColumnType)))
                faults.Add($"{table.Name}.{column.Name} has a range that does not fit its form or type");
        }

        // The opposite direction: catches descriptions left behind when a column is renamed or
        // removed.
        faults.AddRange(SoundSave.Columns.Where(entry => !mapped.Any(pair => pair.table == entry.Table && pair.column.Name == entry.Column))
            .Select(entry => $"{entry.Table.Name}.{entry.Column} is described but not stored"));
        // A range speaks through its limits; any other form has to say why in its note.
        faults.AddRange(SoundSave.Columns.Where(entry => entry.Form != StoredForm.Range && string.IsNullOrWhiteSpace(entry.Note))
            .Select(entry => $"{entry.Table.Name}.{entry.Column} gives no reason"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_key_that_the_code_builds_is_described()
    {
        var (keys, unresolved) = KeysInCode();
        var faults = unresolved.Select(site => $"cannot tell the key of {site}").ToList();
        foreach (var (key, isPrefix, site) in keys)
        {
            // A prefix in the code is covered only by a described prefix that is equal or shorter,
            // because a longer one would leave some of its keys out. A whole key goes through
            // KeyOf.
            var described = isPrefix
                ? SoundSave.Entries.Any(entry => entry.IsPrefix && key.StartsWith(entry.Key, StringComparison.Ordinal))
                : SoundSave.KeyOf(key) is not null;
            if (!described)
                faults.Add($"{(isPrefix ? "keys that start with " : "the key ")}'{key}' ({site}) is not described");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        // These two known keys show that the scan still works: if the patterns matched nothing,
        // the loop above would find no faults. They cover one joined constant and one prefix.
        Assert.Contains(keys, found => found.Key == AutoUsePackUI.Key + AutoPackUI.CounterSuffix && !found.IsPrefix);
        Assert.Contains(keys, found => found.Key == TutorialBase.SavePrefix && found.IsPrefix);
    }

    [Fact]
    public void Every_key_that_a_play_writes_is_described()
    {
        // Goes as far as an offer of perks so that the perk key is written; the first assertion
        // below makes sure that it was.
        Game.Play(ThroughHome + "\n" + """
            click tabResearch
            click btnGetPerkSP
            until btnGetOne 6
            key Escape
            wait 0.5
            """);
        var keys = Db.Table<GamePropertyDB>().Select(row => row.pKey).ToList();

        Assert.Contains(GameConstant.perkSaveKey, keys);
        Assert.All(keys, key => Assert.True(SoundSave.KeyOf(key) is not null, $"the key '{key}' is not described"));
    }

    /// <summary>
    /// The first key has no entry of its own and falls to a prefix. The others must be matched
    /// whole, even where one key begins with another, as AUTO_USE_PACK_counter does.
    /// </summary>
    [Theory]
    [InlineData("TreaSure.Open.4", "TreaSure.Open.")]
    [InlineData("TreaSure.TotalOpen", "TreaSure.TotalOpen")]
    [InlineData("AUTO_USE_PACK_counter", "AUTO_USE_PACK_counter")]
    [InlineData("AUTO_USE_PACK", "AUTO_USE_PACK")]
    [InlineData("rewards.owed.damaged", "rewards.owed.damaged")]
    public void A_key_is_read_by_its_own_description_before_any_start_of_it(string key, string describedAs) =>
        Assert.Equal(describedAs, SoundSave.KeyOf(key)?.Key);

    /// <summary>
    /// The keys at every call of the key-value table in the game's code: a constant, a constant with a constant after it, or a
    /// constant that starts keys built from a number. A parameter that a call passes on is followed to the values it is given.
    /// </summary>
    private static (List<(string Key, bool IsPrefix, string Site)> Keys, List<string> Unresolved) KeysInCode()
    {
        var keys = new List<(string, bool, string)>();
        var unresolved = new List<string>();
        // The file name is cut at its first dot, so A.B.cs counts as A and the files of a partial
        // class share the class name that Constant compares with. Lines that are only comments are
        // dropped, so a call mentioned there is not counted.
        var sources = Directory.EnumerateFiles(Repository.PathOf("src/Game"), "*.cs", SearchOption.AllDirectories)
            .Select(path => (File: Path.GetFileName(path).Split('.')[0], Code: string.Join('\n', File.ReadLines(path).Where(line => !line.TrimStart().StartsWith("//")))))
            .ToList();
        foreach (var (file, code) in sources)
        {
            foreach (Match call in KeyCall().Matches(code))
            {
                var argument = call.Groups["key"].Value.Trim();
                // The pattern also matches method declarations, where the "argument" is a
                // parameter such as "string key"; these are no calls.
                if (argument.StartsWith("string ", StringComparison.Ordinal) || Passed.Contains((file, argument)))
                    continue;

                var site = $"{file}: {call.Value.Trim()}";
                if (Resolve(file, argument, sources) is { } found)
                    keys.AddRange(found.Select(key => (key.Key, key.IsPrefix, site)));
                else
                    unresolved.Add(site);
            }
        }

        return (keys, unresolved);
    }

    // The calls inside the key-value table's own classes that pass on a key given to them.
    private static readonly HashSet<(string File, string Argument)> Passed =
    [
        ("GamePropertyAssetDBData", "key"), ("GameClock", "key"), ("TimeCounterControl", "key"), ("TimeCounterControl", "dataTimeCounter"),
        ("TimeCounterControl", "_dateTimeCounter"), ("SaveRepair", "key"), ("TreasureSaveData", "row.pKey"), ("TreasureSaveData", "prefix"),
    ];

    /// <summary>
    /// Tries a literal, then a sum, then a constant, then the few parameters that are known by file
    /// and name. Null means that the key cannot be told, which the caller reports as unresolved.
    /// </summary>
    private static List<(string Key, bool IsPrefix)>? Resolve(string file, string expression, List<(string File, string Code)> sources)
    {
        if (StringLiteral().Match(expression) is { Success: true } literal)
            return [(literal.Groups[1].Value, false)];

        var plus = expression.IndexOf(" + ", StringComparison.Ordinal);
        if (plus > 0)
        {
            var starts = Resolve(file, expression[..plus], sources);
            var rest = expression[(plus + 3)..].Trim();
            // A rest that is neither a literal nor a constant is known only at run time, so the
            // start becomes a prefix: SavePrefix + tutorialKey gives SavePrefix with IsPrefix
            // true. A sum of three parts is likewise read as a prefix, made of its first part.
            var ends = StringLiteral().IsMatch(rest) || Constant(file, rest) is not null ? Resolve(file, rest, sources) : null;
            return starts?.SelectMany(start => ends is null
                ? [(start.Key, true)]
                : ends.Select(end => (start.Key + end.Key, end.IsPrefix))).ToList();
        }

        if (Constant(file, expression) is { } value)
            return [(value, false)];

        // These values are handed in from elsewhere, so the places that pass them are searched.
        // Each argument is resolved in the file where it stands, since a bare constant name there
        // means that file's own class first.
        return (file, expression) switch
        {
            ("MovedPreferences", "key") => [.. MovedPreferences.Moves.Select(move => (move.Key, false))],
            ("AutoPackUI", "packKey") => Arguments(PackCard(), sources).SelectMany(found => Resolve(found.File, found.Argument, sources) ?? []).ToList(),
            ("TutorialBase", "SaveKey") => Resolve(file, "SavePrefix + tutorialKey", sources),
            ("SqlDBAsset", "saveKey") => Arguments(SqlAsset(), sources).SelectMany(found => Resolve(found.File, found.Argument, sources) ?? []).ToList(),
            _ => null,
        };
    }

    private static IEnumerable<(string File, string Argument)> Arguments(Regex call, List<(string File, string Code)> sources) =>
        sources.SelectMany(source => call.Matches(source.Code).Select(match => (source.File, match.Groups["key"].Value.Trim())));

    /// <summary>The value of a constant named in a file: qualified by its class, or of the file's own class, or of the one class
    /// that has a constant of that name.</summary>
    private static string? Constant(string file, string name)
    {
        var parts = name.Split('.');
        // IsLiteral admits only const fields; a static readonly string is not found. A bare name
        // searches all types, a qualified one only types with the name before the dot.
        var constants = GameCode.GetTypes()
            .Where(type => parts.Length == 1 || type.Name == parts[0])
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                .Where(field => field.IsLiteral && field.FieldType == typeof(string) && field.Name == parts[^1])
                .Select(field => (type, value: (string)field.GetRawConstantValue()!)))
            .ToList();
        var own = constants.Where(found => found.type.Name == file).ToList();
        var values = (own.Count > 0 ? own : constants).Select(found => found.value).Distinct().ToList();
        // Classes may share a constant's name if the value is the same. Different values give null
        // rather than a guess, unless the file's own class has settled it.
        return values.Count == 1 ? values[0] : null;
    }

    /// <summary>
    /// IsPrimitive also holds for bool and char, but not for string, decimal, DateTime or enums.
    /// </summary>
    private static bool IsNumber(Type type) => type.IsPrimitive;

    /// <summary>
    /// Lists each method that takes a key, so a new one must be added here for its keys to be
    /// checked. The argument ends at the first comma or bracket. The second branch reads keys set
    /// as pKey = ..., and both branches fill the same group, so the caller need not know which one
    /// matched.
    /// </summary>
    [GeneratedRegex(@"\b(?:GetIntValue|SetIntValue|GetStringValue|SetStringValue|GetDateTime|SetDateTime|DeleteDateTime|GetFlag|GetPerkList|SaveListPerk|CheckCounter|ReadInt|GamePropertyAssetDBData\.Find|Find<GamePropertyDB>|SaveRepair\.Whole|TimeSince|DayDifferenceSince|CounterTime|LoadPerCrate)\((?<key>[^,()]+)[,)]|\bpKey = (?<key>[A-Za-z_""][^,}]*)")]
    private static partial Regex KeyCall();

    /// <summary>
    /// Finds classes that pass their key to the AutoPackUI base constructor, and takes the first
    /// argument.
    /// </summary>
    [GeneratedRegex(@":\s*AutoPackUI\((?<key>[^,]+),")]
    private static partial Regex PackCard();

    [GeneratedRegex(@"new SqlDBAsset\((?<key>[^)]+)\)")]
    private static partial Regex SqlAsset();

    /// <summary>
    /// Anchored at both ends, so only an expression that is one literal matches; "a" + b is left to
    /// the sum branch of Resolve.
    /// </summary>
    [GeneratedRegex("^\"([^\"]*)\"$")]
    private static partial Regex StringLiteral();
}
