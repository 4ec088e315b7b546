using SQLite;

namespace Roadhold.Data;

/// <summary>The link between this save and an account on the game service.</summary>
public sealed class PlayerSaveLoginDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>1 while the save is linked.</summary>
    public int login { get; set; }

    /// <summary>Always stored empty: the key lives in memory only.</summary>
    public string? sessionKey { get; set; }
    public string? userId { get; set; }
    public string? fbId { get; set; }
    public string? userName { get; set; }
    public string? lastimeSync { get; set; }
}
