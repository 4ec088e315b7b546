using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Data;

/// <summary>
/// The record of rewards that are paid for and not yet granted, kept in the key-value table. <see cref="Pay"/> takes a payment
/// or a claim's mark together with the promise of its rewards, so both go into the same commit and a hard kill leaves both or
/// neither. Each grant takes its reward off in its own frame; whatever a kill leaves owed is granted once at the next start,
/// before anything can be spent.
/// </summary>
public static class OwedRewards
{
    /// <summary>The key of the record; saves on the players' disks hold it under this name.</summary>
    public const string Key = "rewards.owed";

    /// <summary>Where a record that cannot be read is kept aside.</summary>
    public const string DamagedKey = Key + ".damaged";

    /// <summary>Where the entries that no grant can come from are kept aside, as a list in the stored form.</summary>
    public const string AsideKey = Key + ".aside";

    // The most weapons or pets that one reward grants: each is a row of its own, and no crate or pack comes near it.
    private const long MostInstances = 100;

    private static Stored? stored;

    // Set once a download has put another save in place: the open tickets belong to the one that was replaced.
    private static bool isVoid;

    private static Stored Record => stored ??= Read();

    private static JsonSerializerOptions Json { get; } = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// Takes the payment, or marks the claim, and records the rewards as owed, in this order and in one call, so that both reach
    /// the disk in the same commit. The rewards are counted after the payment (a crate rolls its loot only once paid for). Nothing
    /// is promised when the payment is refused: the result is then null.
    /// </summary>
    public static RewardTicket? Pay(Func<bool> payment, IEnumerable<LevelBonusItemModel> rewards, CurrencySource source)
    {
        ArgumentNullException.ThrowIfNull(payment);
        return payment() ? Promise([.. rewards.Select(OwedReward.Of)], source) : null;
    }

    /// <summary>Marks a claim and records its rewards as owed, in one call.</summary>
    public static RewardTicket Pay(Action mark, IEnumerable<BonusItems> rewards, CurrencySource source) =>
        Pay(() => Done(mark), rewards.Select(OwedReward.ToGrant), source)!;

    /// <summary>Grants what a hard kill left owed, and clears the record. Runs once the save is loaded.</summary>
    public static void CompleteAtStart()
    {
        (stored, isVoid) = (Read(), false);
        foreach (var ticket in stored.tickets.ToList())
        {
            ticket.GrantAll();
            Drop(ticket);
            Log.Info($"Checkpoint => Rewards completed at start {ticket.Id}");
        }
    }

    /// <summary>
    /// The row to store in place of the record of a save that is being replaced: no ticket, and the counter goes on, so that a
    /// ticket is never granted twice nor taken over from elsewhere.
    /// </summary>
    public static GamePropertyDB VoidRow() =>
        new() { pKey = Key, pValue = JsonSerializer.Serialize(new Stored { next = Record.next }, Json) };

    /// <summary>Once another save is in place, the open tickets belong to none: they grant nothing more and write nothing.</summary>
    public static void VoidAll()
    {
        foreach (var ticket in Record.tickets)
        {
            ticket.IsVoid = true;
        }

        Record.tickets.Clear();
        isVoid = true;
    }

    /// <summary>Takes the next reward off the record and grants it, in the same frame. Null once all is paid.</summary>
    internal static LevelBonusItemModel? GrantNext(RewardTicket ticket)
    {
        if (ticket.IsPaid)
        {
            return null;
        }

        var reward = ticket.Rewards[0].ToModel();
        ticket.Rewards.RemoveAt(0);
        if (ticket.IsVoid)
        {
            return reward;
        }

        if (ticket.IsPaid)
        {
            Drop(ticket);
        }
        else
        {
            Write();
        }

        try
        {
            GameDataManager.GetInstance().ClaimBonusItemModel(reward, ticket.Source);
        }
        finally
        {
            PlayerManager.GetInstance().SavePlayerData();
        }

        return reward;
    }

    private static bool Done(Action mark)
    {
        mark();
        return true;
    }

    private static RewardTicket Promise(List<OwedReward> rewards, CurrencySource source)
    {
        if (rewards.Count == 0 || isVoid)
        {
            return new RewardTicket { Rewards = rewards, Source = source, IsVoid = isVoid };
        }

        var ticket = new RewardTicket { Id = NextId(), Source = source, Rewards = rewards };
        Record.tickets.Add(ticket);
        Write();
        Log.Info($"Checkpoint => Rewards owed {ticket.Id} ({source}): {string.Join("; ", rewards)}");
        return ticket;
    }

    // The counter alone would hand out a number again after a kill that took its last use with it; the clock in milliseconds
    // keeps numbers apart in the log even then.
    private static long NextId()
    {
        var id = Math.Max(Record.next, (long)(Device.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
        Record.next = id + 1;
        return id;
    }

    private static void Drop(RewardTicket ticket)
    {
        if (Record.tickets.Remove(ticket))
        {
            Write();
            Log.Info($"Checkpoint => Rewards paid {ticket.Id}");
        }
    }

    private static void Write()
    {
        if (!isVoid)
        {
            GamePropertyAssetDBData.SetStringValue(Key, JsonSerializer.Serialize(Record, Json));
        }
    }

    private static Stored Read()
    {
        if (GamePropertyAssetDBData.Find(Key)?.pValue is not { Length: > 0 } text)
        {
            return new Stored();
        }

        try
        {
            return Checked(JsonSerializer.Deserialize<Stored>(text, Json) ?? new Stored());
        }
        catch (JsonException failure)
        {
            // Kept aside for whoever looks into it.
            Log.Error($"The rewards owed cannot be read and are kept under {DamagedKey}: {failure.Message}");
            GamePropertyAssetDBData.SetStringValue(DamagedKey, text);
            return new Stored();
        }
    }

    /// <summary>
    /// The record as a row is checked: an entry of a type that the game does not grant, of an id that no catalogue holds, or of
    /// a count below one (the game records at least one) is set aside; a count beyond what its type can hold is held at the
    /// most. What changed is logged once and stored, so that the next start reads the record as it is left here.
    /// </summary>
    private static Stored Checked(Stored record)
    {
        var aside = new List<OwedReward>();
        var held = new List<string>();
        foreach (var ticket in record.tickets)
        {
            for (var index = ticket.Rewards.Count - 1; index >= 0; index--)
            {
                var reward = ticket.Rewards[index];
                if (reward.count < 1 || !IsKnown(reward))
                {
                    aside.Insert(0, reward);
                    ticket.Rewards.RemoveAt(index);
                }
                else if (reward.count > MostOf(reward.type))
                {
                    ticket.Rewards[index] = new OwedReward { type = reward.type, count = MostOf(reward.type), id = reward.id, rank = reward.rank };
                    held.Insert(0, $"{reward} as {ticket.Rewards[index].count}");
                }
            }
        }

        record.tickets.RemoveAll(ticket => ticket.IsPaid);
        if (aside.Count == 0 && held.Count == 0)
        {
            return record;
        }

        Log.Warning($"The rewards owed held what no grant comes to; set aside under {AsideKey}: "
            + $"[{string.Join("; ", aside)}], held at the most: [{string.Join("; ", held)}]");
        if (aside.Count > 0)
        {
            var kept = GamePropertyAssetDBData.Find(AsideKey)?.pValue is { Length: > 0 } before ? Aside(before) : [];
            GamePropertyAssetDBData.SetStringValue(AsideKey, JsonSerializer.Serialize(kept.Concat(aside), Json));
        }

        GamePropertyAssetDBData.SetStringValue(Key, JsonSerializer.Serialize(record, Json));
        return record;
    }

    private static List<OwedReward> Aside(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<List<OwedReward>>(text, Json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static bool IsKnown(OwedReward reward)
    {
        if (reward.id is < int.MinValue or > int.MaxValue)
        {
            return false;
        }

        var id = (int)reward.id;
        return reward.type switch
        {
            BonusItemType.ItemWeapon => GameDataManager.GetInstance().GetItemWithId(id) is not null,
            BonusItemType.Pet => PetManager.instance.GetPetDatawithID(id) is not null,
            BonusItemType.LootBox or BonusItemType.Treasure => LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is not null,
            BonusItemType.HeroCard => GameDataManager.GetInstance().GetMainHeroWithId(id) is not null,
            BonusItemType.ResearchSkill => GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSkillWithID(id) is not null,
            BonusItemType.SkillItem => SkillManager.IsKnown(id),
            _ => Enum.IsDefined(reward.type),
        };
    }

    /// <summary>The most that one reward of a type can grant: what its balance or count holds, one level of a perk.</summary>
    private static long MostOf(BonusItemType type) => type switch
    {
        BonusItemType.ItemWeapon or BonusItemType.Pet => MostInstances,
        BonusItemType.ResearchSkill => 1,
        BonusItemType.Gem or BonusItemType.HeroCard or BonusItemType.LootBox or BonusItemType.Treasure or BonusItemType.SkillItem => int.MaxValue,
        _ => long.MaxValue,
    };

    /// <summary>The stored form: the next ticket's number, and the tickets not yet paid in full.</summary>
    private sealed class Stored
    {
        public long next { get; set; } = 1;

        public List<RewardTicket> tickets { get; set; } = [];
    }
}
