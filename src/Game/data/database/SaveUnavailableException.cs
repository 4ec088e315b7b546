namespace Roadhold.Data;

/// <summary>The save file cannot be opened for reading and writing. The file has been left as it was.</summary>
public sealed class SaveUnavailableException(string message, Exception? cause = null) : IOException(message, cause);
