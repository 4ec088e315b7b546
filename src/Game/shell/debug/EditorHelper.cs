namespace Roadhold.Shell;

/// <summary>A colour and a weight for a debugging label.</summary>
public readonly record struct TextStyle(Color TextColor, bool Bold);

public static class EditorHelper
{
    public static TextStyle TextStyle(Color textColor, bool bold) => new(textColor, bold);
}
