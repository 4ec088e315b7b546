namespace Roadhold.Pilot;

/// <summary>A step that failed, or an exception that the game logged while it was driven.</summary>
public sealed class PilotException(string message) : Exception(message);
