namespace Roadhold.Data;

/// <summary>A reward in the form in which it is granted, with room for 64-bit amounts.</summary>
public sealed class LevelBonusItemModel
{
    public int id;
    public BonusItemType bonusItemTypes;

    /// <summary>The id of the granted thing.</summary>
    public long bonusValue;
    public long numbBonus;
    public int itemRank = 1;
    public int extendValue;

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public void CopyFromOther(LevelBonusItemModel other)
    {
        id = other.id;
        bonusItemTypes = other.bonusItemTypes;
        bonusValue = other.bonusValue;
        numbBonus = other.numbBonus;
        itemRank = other.itemRank;
    }

    public void PasterFromData(IReadOnlyDictionary<string, object> data)
    {
        id = int.Parse($"{data["id"]}");
        itemRank = int.Parse($"{data["itemRank"]}");
        bonusValue = long.Parse($"{data["bonusValue"]}");
        numbBonus = long.Parse($"{data["numbBonus"]}");
        bonusItemTypes = Enum.Parse<BonusItemType>($"{data["bonusItemTypes"]}");
    }
}
