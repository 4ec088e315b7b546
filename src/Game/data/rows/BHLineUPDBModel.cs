using SQLite;

namespace Roadhold.Data;

/// <summary>A saved boss-hunt line-up.</summary>
public sealed class BHLineUPDBModel
{
    [PrimaryKey, Unique]
    public int LineUpID { get; set; }

    /// <summary>Pairs of slot and hero id, such as "0-3_2-7".</summary>
    public string? LineUpGroup { get; set; }
}
