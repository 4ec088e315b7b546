using SQLite;

namespace Roadhold.Data;

/// <summary>One owned pet.</summary>
public sealed class PetDBModel
{
    [PrimaryKey, Unique]
    public int counterID { get; set; }

    /// <summary>The kind of pet.</summary>
    public int petID { get; set; }

    /// <summary>The hero that has it equipped, or 0.</summary>
    public int heroOwnerID { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public double heroDPS { get; set; }

    public readonly Dictionary<int, SkillModel> listSkill = [];

    /// <summary>Copies every column but the instance id.</summary>
    public void CopyFromOther(PetDBModel other)
    {
        petID = other.petID;
        heroOwnerID = other.heroOwnerID;
        level = other.level;
        evolutionLevel = other.evolutionLevel;
        itemWeapon = other.itemWeapon;
        itemArmor = other.itemArmor;
        itemArtifact = other.itemArtifact;
        skill1Level = other.skill1Level;
        skill2Level = other.skill2Level;
        heroDPS = other.heroDPS;
    }

    public void SetListSkill(CharacterModel pet) => (skill1Level, skill2Level) = pet.ResetSkillsInto(listSkill, skill1Level, skill2Level);

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Links the pet's two skills at their stored levels.</summary>
    public void GetListSkill(CharacterModel pet)
    {
        listSkill.Clear();
        foreach (var skill in pet.skillList.Where(skill => skill.skillID is 1 or 2))
        {
            skill.level = skill.skillID == 1 ? skill1Level : skill2Level;
            listSkill[skill.skillID] = skill;
        }
    }

    public void EquipItem(ItemModel? newItem, ItemModel? currentItem)
    {
        if (newItem != null || currentItem != null)
            itemWeapon = newItem?.counterID ?? 0;
    }

    public void UnEquipItem(ItemModel? currentItem) => EquipItem(null, currentItem);
}
