namespace Roadhold.Data;

/// <summary>One reward: what it is, which one, and how many.</summary>
public sealed class BonusItems
{
    /// <summary>The id of the weapon, crate, pet, hero, perk or battle item; unused for currencies.</summary>
    public int itemID;
    public int numbItems;
    public string? itemName;
    public float sale;
    public int gemBuy;
    public int coinBuy;
    public bool isSelect;

    /// <summary>The level of a weapon that comes in a pack.</summary>
    public int levelBonus = 1;
    public BonusItemType bonusItemTypes;
    public int itemRank = 1;
    public string? ImagePath;

    public static BonusItems Of(BonusItemType type, int count, int id = 0, int rank = 1) =>
        new() { bonusItemTypes = type, numbItems = count, itemID = id, itemRank = rank };

    public void CopyDataFromOther(BonusItems other)
    {
        itemID = other.itemID;
        numbItems = other.numbItems;
        itemName = other.itemName;
        sale = other.sale;
        gemBuy = other.gemBuy;
        coinBuy = other.coinBuy;
        levelBonus = other.levelBonus;
        bonusItemTypes = other.bonusItemTypes;
        itemRank = other.itemRank;
    }
}
