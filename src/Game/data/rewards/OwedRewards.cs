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
            return JsonSerializer.Deserialize<Stored>(text, Json) ?? new Stored();
        }
        catch (JsonException failure)
        {
            // Kept aside for whoever looks into it.
            Log.Error($"The rewards owed cannot be read and are kept under {DamagedKey}: {failure.Message}");
            GamePropertyAssetDBData.SetStringValue(DamagedKey, text);
            return new Stored();
        }
    }

    /// <summary>The stored form: the next ticket's number, and the tickets not yet paid in full.</summary>
    private sealed class Stored
    {
        public long next { get; set; } = 1;

        public List<RewardTicket> tickets { get; set; } = [];
    }
}
