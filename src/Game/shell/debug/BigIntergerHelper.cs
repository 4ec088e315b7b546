namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A developer's check that numbers beyond 64 bits survive arithmetic and parsing.</summary>
public sealed class BigIntergerHelper : Component
{
    // Error level is meant: the check's lines show in a log that keeps only errors.
    protected override void Start()
    {
        var number = BigInteger.Pow(-1, 3);
        Log.Error($"number: {number}");
        Log.Error($"number: {number + 10000001}");
        LogParsed(new string('7', 45));
        LogParsed(new string('9', 48));
    }

    private static void LogParsed(string text) => Log.Error(
        BigInteger.TryParse(text, out var parsed) ? $"bigint: {parsed}" : $"Unable to convert the string '{text}' to a BigInteger value.");
}
