namespace Roadhold.Data;

/// <summary>A hero or pet: its definition in the catalogue, or the player's copy of it.</summary>
public sealed class CharacterModel
{
    public int charID;
    public int index;

    /// <summary>A proper name, the same in every language.</summary>
    public string name = "";

    /// <summary>A term.</summary>
    public string description = "";

    /// <summary>The rank, counted from 1.</summary>
    public int evolutionLevel;
    public float timeRevival;
    public Sprite? sprite;
    public string? spritePath;
    public CharacterPassive Passive = new();
    public List<SkillModel> skillList = [];
    public List<EvolutionLevel> evolutionList = [];
    public List<CharacterPassive> listPassive = [];
    public CharacterType characterTypes;
    public bool equip;
    public bool isOwner;

    /// <summary>The cards that unlock the hero.</summary>
    public int numbCardExchange;

    public int level { get; set; }

    public CharacterModel Copy()
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(this);
        return copy;
    }

    /// <summary>Copies all but the portrait and the ownership. Ranks are duplicated; skills and passives are shared.</summary>
    public void CopyDataFromOtherChar(CharacterModel _other)
    {
        charID = _other.charID;
        index = _other.index;
        name = _other.name;
        description = _other.description;
        level = _other.level;
        evolutionLevel = _other.evolutionLevel;
        timeRevival = _other.timeRevival;
        spritePath = _other.spritePath;
        characterTypes = _other.characterTypes;
        equip = _other.equip;
        numbCardExchange = _other.numbCardExchange;
        evolutionList = _other.evolutionList.ConvertAll(rank => rank.Copy());
        skillList = _other.skillList;
        Passive = _other.Passive;
        listPassive = _other.listPassive;
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyFromHeroStatModel(HeroStatModel heroStatModel)
    {
        name = heroStatModel.name;
        timeRevival = heroStatModel.timeRevival;
        characterTypes = heroStatModel.characterTypes;
        if (evolutionList.Count > 0)
            heroStatModel.WriteTo(evolutionList[0]);
    }

    public int GetLevel() => level;

    public void SetLevel(int level) => this.level = level;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public int GetEvolutionLevel() => evolutionLevel;

    public EvolutionLevel GetEvolution() => evolutionList[evolutionLevel - 1];

    /// <summary>The damage percent that this hero adds with a weapon of that type.</summary>
    public float GetHeroPassivePercent(ItemModel itemModel)
    {
        foreach (var passive in listPassive)
        {
            if (passive.AdditionEffect.Type == itemModel.weaponType)
                return passive.AdditionEffect.AValue1;
        }
        return 0;
    }

    public List<SkillModel> GetUnlockSKill() =>
        skillList.FindAll(skill => skill.level <= level && skill.characterEvolution <= evolutionLevel);

    /// <summary>The cards still missing for the next rank; the most there can be at the last rank.</summary>
    public int GetNumbCardEvo() => evolutionLevel < evolutionList.Count
        ? evolutionList[evolutionLevel].numbCardEvolution - DudivoSaveGameManager.instance.GetHeroCard(charID)
        : int.MaxValue;

    /// <summary>Puts every skill into a row's map at level 1, and returns the row's new levels of skills 1 and 2.</summary>
    internal (int First, int Second) ResetSkillsInto(Dictionary<int, SkillModel> skills, int firstLevel, int secondLevel)
    {
        skills.Clear();
        foreach (var skill in skillList)
        {
            skill.level = 1;
            skills[skill.skillID] = skill;
        }
        return (skills.ContainsKey(1) ? 1 : firstLevel, skills.ContainsKey(2) ? 1 : secondLevel);
    }
}
