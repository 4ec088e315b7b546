namespace Roadhold.Shop;

/// <summary>What a distance reward pays. <see cref="RewardType"/> tells what its values mean.</summary>
public sealed record ProgressReward(RewardType type, List<int> valueList)
{
    private const int NoId = -1;

    public bool IsWellFormed => valueList.Count == type switch
    {
        RewardType.HeroCard or RewardType.TreasureBox => 2,
        RewardType.ItemWeapon => 3,
        _ => 1,
    };

    public BonusItems ToBonusItem() => type switch
    {
        RewardType.HeroCard => BonusItems.Of(BonusItemType.HeroCard, valueList[1], valueList[0]),
        RewardType.TreasureBox => BonusItems.Of(BonusItemType.Treasure, valueList[1], valueList[0]),
        RewardType.ItemWeapon => BonusItems.Of(BonusItemType.ItemWeapon, valueList[1], valueList[0], valueList[2]),
        RewardType.Coin => BonusItems.Of(BonusItemType.Coins, valueList[0], NoId),
        _ => BonusItems.Of(BonusItemType.Gem, valueList[0], NoId),
    };
}

/// <summary>The kinds of distance reward, each with its list of values.</summary>
public enum RewardType
{
    /// <summary>Amount.</summary>
    Gem,

    /// <summary>Hero id, amount.</summary>
    HeroCard,

    /// <summary>Amount.</summary>
    Coin,

    /// <summary>Weapon id, amount, rank.</summary>
    ItemWeapon,

    /// <summary>Crate id, number of keys.</summary>
    TreasureBox,
}
