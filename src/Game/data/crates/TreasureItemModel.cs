namespace Roadhold.Data;

/// <summary>One entry of a crate's loot. Of <see cref="items"/> only the type and the id count.</summary>
public sealed class TreasureItemModel
{
    public int numb;
    public int itemRank;
    public BonusItems items = new();

    public void CopyFromOther(TreasureItemModel other)
    {
        numb = other.numb;
        itemRank = other.itemRank;
        items.CopyDataFromOther(other.items);
    }
}
