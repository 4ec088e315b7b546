using System.Globalization;

namespace Roadhold.Data;

/// <summary>The stored form of a list of whole numbers: "3/7/12".</summary>
public static class NumberList
{
    private const char Separator = '/';

    public static List<int> Parse(string? text) => string.IsNullOrEmpty(text) ? [] : [.. text.Split(Separator).Select(int.Parse)];

    /// <summary>The entries that can be read as whole numbers; one that cannot gives way.</summary>
    public static List<int> ParseReadable(string? text) => string.IsNullOrEmpty(text)
        ? []
        : [.. text.Split(Separator)
            .Select(entry => int.TryParse(entry, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
            .OfType<int>()];

    public static string Format(IEnumerable<int> numbers) => string.Join(Separator, numbers);
}
