namespace Roadhold.Data;

/// <summary>The stored form of a list of whole numbers: "3/7/12".</summary>
public static class NumberList
{
    private const char Separator = '/';

    public static List<int> Parse(string? text) => string.IsNullOrEmpty(text) ? [] : [.. text.Split(Separator).Select(int.Parse)];

    public static string Format(IEnumerable<int> numbers) => string.Join(Separator, numbers);
}
