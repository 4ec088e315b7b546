namespace Roadhold.Shop;

/// <summary>A reward and the progress that it requires.</summary>
public sealed record GameRewardConfig(int require, ProgressReward reward)
{
    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public int GetRequire() => require;

    public BonusItemType GetItemType() => CreateBonusItem().bonusItemTypes;

    public BonusItems CreateBonusItem() => reward.ToBonusItem();

    /// <summary>Adds the reward to a list: to the entry of the same thing at the same rank, if there is one.</summary>
    public void CreateBonusItem(List<BonusItems> bonusItemList)
    {
        var item = CreateBonusItem();
        if (bonusItemList.Find(other => KindOf(other) == KindOf(item)) is { } same)
        {
            same.numbItems += item.numbItems;
        }
        else
        {
            bonusItemList.Add(item);
        }
    }

    private static (BonusItemType, int, int) KindOf(BonusItems item) => (item.bonusItemTypes, item.itemID, item.itemRank);
}
