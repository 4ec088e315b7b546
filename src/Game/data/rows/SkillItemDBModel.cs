using SQLite;

namespace Roadhold.Data;

/// <summary>The stock of one battle item.</summary>
public sealed class SkillItemDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string? name { get; set; }
    public int numb { get; set; }
    public int level { get; set; }
}
