/*
 * Stores an owned hero's progress in a SQLite row with two separate levels, one for idle mode and
 * one for play outside it; GetLevel and SetLevel pick between them by the current mode. The skill
 * dictionary is a field, not a column, so a loaded row has it empty until SetListSkill fills it.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>One owned hero.</summary>
public sealed class MainHeroesDBModel
{
    [PrimaryKey, Unique]
    public int charID { get; set; }

    public int level { get; set; }
    public int idleLevel { get; set; }
    public int evolutionLevel { get; set; }

    /// <summary>The instance id of the carried weapon, or 0.</summary>
    public int itemWeapon { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }

    /// <summary>The instance id of the equipped pet, or 0.</summary>
    public int petID { get; set; }

    public readonly Dictionary<int, SkillModel> listSkill = [];

    public MainHeroesDBModel()
    {
    }

    public MainHeroesDBModel(int heroId)
    {
        charID = heroId;
        level = idleLevel = evolutionLevel = skill1Level = skill2Level = 1;
    }

    public int GetLevel() => GameModeDataManager.IsIdleMode ? idleLevel : level;

    public void SetLevel(int value)
    {
        if (GameModeDataManager.IsIdleMode)
            idleLevel = value;
        else
            level = value;
    }

    public void ResetIdle() => idleLevel = 1;

    /// <summary>
    /// The pair that comes back replaces both stored skill levels in memory; nothing is saved here.
    /// </summary>
    public void SetListSkill(CharacterModel hero) => (skill1Level, skill2Level) = hero.ResetSkillsInto(listSkill, skill1Level, skill2Level);

    public void EquipItem(ItemModel? newItem, ItemModel? currentItem)
    {
        // With both arguments null the carried id stays as it was, yet the row is still saved.
        if (newItem != null || currentItem != null)
            itemWeapon = newItem?.counterID ?? 0;
        PlayerManager.GetInstance().SaveMainHeroes(this);
    }

    public void UnEquipItem(ItemModel? currentItem) => EquipItem(null, currentItem);
}
