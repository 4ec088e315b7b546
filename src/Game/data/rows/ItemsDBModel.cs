using SQLite;

namespace Roadhold.Data;

/// <summary>One owned weapon.</summary>
public sealed class ItemsDBModel
{
    [PrimaryKey, Unique]
    public int counterID { get; set; }

    /// <summary>The kind of weapon.</summary>
    public int id { get; set; }
    public int level { get; set; }
    public int equip { get; set; }
    public int evolutionLevel { get; set; }

    /// <summary>The weapon that this row stores; unset when the catalogue lacks its kind.</summary>
    public ItemModel _itemModel = null!;
}
