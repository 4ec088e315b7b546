using SQLite;

namespace Roadhold.Data;

/// <summary>Opening counts of one crate, by grade.</summary>
public sealed class LootBoxDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int numbOpen { get; set; }
    public int numbMediumOpen { get; set; }
    public int numbHardOpen { get; set; }
    public int numbSuperHardOpen { get; set; }
}
