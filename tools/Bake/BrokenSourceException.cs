namespace Roadhold.Bake;

/// <summary>A fault in a content file, which its author has to put right.</summary>
internal sealed class BrokenSourceException(string file, string message, int line = 1) : Exception(message)
{
    public string File { get; } = file;

    public int Line { get; } = line;
}
