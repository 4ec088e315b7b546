/*
 * Stores the jeep's level in a SQLite row; building it from an id starts it at level 1.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>The jeep's level.</summary>
public sealed class JeepDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }

    public JeepDBModel()
    {
    }

    public JeepDBModel(int id)
    {
        this.id = id;
        level = 1;
    }
}
