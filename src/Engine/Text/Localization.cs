using System.Globalization;

namespace Roadhold.Engine;

/// <summary>Texts by term, from the files of <c>content/text/&lt;language&gt;/</c>.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    /// <summary>Ends the name of a term's form for a count of one.</summary>
    public const string SingularSuffix = "_one";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];

    public static event Action? LanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>The language in use. Setting an unknown one selects the default.</summary>
    public static string Language
    {
        get => Current.Language;
        set
        {
            var language = Languages.Contains(value) ? value : DefaultLanguage;
            if (language != Current.Language)
            {
                Current.Language = language;
                Safely.Invoke(Current.Changed);
            }
        }
    }

    /// <summary>The languages that have texts, the default first.</summary>
    public static IReadOnlyList<string> Languages => field ??=
        [.. ContentFiles.List("text", "*.json").Select(path => path.Split('/')[1]).Prepend(DefaultLanguage).Distinct()];

    /// <summary>The terms that were asked for in this run and have no text.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Current.Missing;

    private static State Current => Runtime.Current.Get<State>();

    public static bool Has(string term) => Find(term) is not null;

    /// <summary>The term's text in the current language, else in the default one, else null.</summary>
    public static string? Find(string term) => Table(Language).GetValueOrDefault(term) ?? Table(DefaultLanguage).GetValueOrDefault(term);

    /// <summary>The term's text; a term without one is logged once and shown as it is.</summary>
    public static string Get(string term)
    {
        var text = Find(term);
        if (text is null && Current.Missing.Add(term))
        {
            Log.Warning($"The term '{term}' has no text.");
        }

        return text ?? term;
    }

    /// <summary>
    /// The term's text with its values. When the first value is a count of one and the term has a form for it, named the term
    /// followed by <see cref="SingularSuffix"/>, that form is used, so that the noun (and the verb with it) agrees with the count.
    /// </summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(FormFor(term, values)), values);

    public static IReadOnlyDictionary<string, string> Table(string language)
    {
        if (!Tables.TryGetValue(language, out var table))
        {
            Tables[language] = table = ReadTable(language);
        }

        return table;
    }

    private static Dictionary<string, string> ReadTable(string language)
    {
        Dictionary<string, string> table = [];
        foreach (var (term, text) in ContentFiles.List($"text/{language}", "*.json").Select(ContentFiles.ReadText).SelectMany(FlatJson.Read))
        {
            table.TryAdd(term, text);
        }

        return table;
    }

    private static string FormFor(string term, ReadOnlySpan<object?> values) =>
        values.Length > 0 && IsOne(values[0]) && Has(term + SingularSuffix) ? term + SingularSuffix : term;

    private static bool IsOne(object? count) => count is sbyte or byte or short or ushort or int or uint or long or ulong
        && Convert.ToDecimal(count, CultureInfo.InvariantCulture) == 1;

    private sealed class State : EngineSystem
    {
        public string Language { get; set; } = DefaultLanguage;

        public Action? Changed { get; set; }

        public HashSet<string> Missing { get; } = [];
    }
}
