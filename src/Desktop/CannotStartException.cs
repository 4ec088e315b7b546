namespace Roadhold.Desktop;

/// <summary>Something that the player has to put right before the game can run. The message is one line, written for them.</summary>
internal sealed class CannotStartException(string message) : Exception(message.ReplaceLineEndings(" "));
