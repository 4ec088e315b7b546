namespace Roadhold.Data;

/// <summary>The save can be read but is not whole: a table or the player row is missing, or a value cannot be what its column holds.
/// The file has been left as it was.</summary>
public sealed class SaveDamagedException(string message) : IOException(message);
