using SQLite;

namespace Roadhold.Data;

/// <summary>One entry of the key-value table.</summary>
public sealed class GamePropertyDB
{
    [PrimaryKey, Unique]
    public string pKey { get; set; } = "";

    public string? pValue { get; set; }
}
