namespace Roadhold.Data;

/// <summary>A packaged data file is missing or cannot be read.</summary>
public sealed class ContentException(string file, Exception cause) : Exception($"Cannot load {file}: {cause.Message}", cause)
{
    public string File => file;
}
