using System.Text.Json.Serialization;

namespace Roadhold.Data;

/// <summary>One promise of rewards, made by <see cref="OwedRewards.Pay"/>: what of it is still owed, in the order of granting.</summary>
public sealed class RewardTicket
{
    [JsonPropertyName("ticket")]
    public long Id { get; init; }

    [JsonPropertyName("source")]
    public CurrencySource Source { get; init; }

    /// <summary>The rewards still owed, in the order of granting.</summary>
    [JsonPropertyName("owed")]
    public List<OwedReward> Rewards { get; init; } = [];

    /// <summary>Whether the rewards belong to a save that has been replaced since; they are then granted no more.</summary>
    [JsonIgnore]
    public bool IsVoid { get; set; }

    [JsonIgnore]
    public bool IsPaid => Rewards.Count == 0;

    /// <summary>Grants the next reward and takes it off the record in the same frame. Null once all is paid.</summary>
    public LevelBonusItemModel? GrantNext() => OwedRewards.GrantNext(this);

    /// <summary>Grants what is still owed. A reward that fails to be granted does not hold back the others.</summary>
    public void GrantAll()
    {
        while (!IsPaid)
        {
            try
            {
                GrantNext();
            }
            catch (Exception failure)
            {
                Log.Error($"Ads => Spawn bonus item error: {failure.Message}", failure);
            }
        }
    }
}

/// <summary>One reward still owed, as the record stores it.</summary>
public sealed class OwedReward
{
    public BonusItemType type { get; init; }

    public long count { get; init; }

    public long id { get; init; }

    public int rank { get; init; }

    /// <summary>The grant of a reward in a list. A count below one is granted as one, so the record says so.</summary>
    public static LevelBonusItemModel ToGrant(BonusItems reward) => new()
    {
        bonusItemTypes = reward.bonusItemTypes,
        bonusValue = reward.itemID,
        numbBonus = reward.numbItems,
        itemRank = reward.itemRank,
    };

    public static OwedReward Of(LevelBonusItemModel reward) => new()
    {
        type = reward.bonusItemTypes,
        count = Math.Max(1, reward.numbBonus),
        id = reward.bonusValue,
        rank = reward.itemRank,
    };

    /// <summary>The reward as a cell shows it.</summary>
    public BonusItems ToShow() => BonusItems.Of(type, (int)Math.Min(count, int.MaxValue), (int)id, rank);

    public LevelBonusItemModel ToModel() => new() { bonusItemTypes = type, numbBonus = count, bonusValue = id, itemRank = rank };

    public override string ToString() => $"{type} {count} {id} {rank}";
}
