namespace Roadhold.Desktop;

/// <summary>Something that the player has to put right before the game can run. The message is one line, written for them.</summary>
/// <param name="message">The line that says what is wrong and what to do.</param>
/// <param name="showsInWindow">Whether the player is shown it in a box too: one who started the game from the desktop sees no
/// standard error.</param>
internal sealed class CannotStartException(string message, bool showsInWindow = false) : Exception(message.ReplaceLineEndings(" "))
{
    public bool ShowsInWindow { get; } = showsInWindow;
}
