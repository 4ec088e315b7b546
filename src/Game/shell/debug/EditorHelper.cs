namespace Roadhold.Shell;

/// <summary>A colour and a weight for a debugging label.</summary>
public readonly record struct TextStyle(Color TextColor, bool Bold);

// Nothing in the game uses this class; it stays as the game has always offered it.
public static class EditorHelper
{
    public static TextStyle TextStyle(Color textColor, bool bold) => new(textColor, bold);
}
