using SQLite;

namespace Roadhold.Data;

/// <summary>The level of one learned research perk.</summary>
public sealed class ReSearchSkillSaveModel
{
    [PrimaryKey, Unique]
    public int skillID { get; set; }

    public int level { get; set; }
}
