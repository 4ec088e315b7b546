using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Shell;

/// <summary>
/// Rewards that are paid for and not yet granted, kept in the key-value table. A promise is written in the frame of its payment,
/// and every statement of a frame goes into one commit, so a hard kill leaves both or neither. Each grant takes its reward off in
/// its own frame; whatever a kill leaves owed is granted once at the next start, before anything can be spent.
/// </summary>
public static class PendingRewards
{
    public const string Key = "rewards.owed";

    private static Record? record;

    // Set once a download has put another save in place: the open promises belong to the one that was replaced.
    private static bool disowned;

    private static Record Owed => record ??= Read();

    private static JsonSerializerOptions Json { get; } = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>Records rewards as owed, in the order in which they are to be granted. Call it in the frame of the payment.</summary>
    public static RewardTicket Promise(IEnumerable<LevelBonusItemModel> rewards, CurrencySource source)
    {
        var owed = rewards.Select(OwedReward.Of).ToList();
        if (owed.Count == 0 || disowned)
        {
            return new RewardTicket { Owed = owed, Source = source, Forgotten = disowned };
        }

        var ticket = new RewardTicket { Id = Owed.next++, Source = source, Owed = owed };
        Owed.tickets.Add(ticket);
        Write();
        Log.Info($"Checkpoint => Rewards owed {ticket.Id} ({source}): {string.Join("; ", owed)}");
        return ticket;
    }

    public static RewardTicket Promise(IEnumerable<BonusItems> rewards, CurrencySource source) =>
        Promise(rewards.Select(OwedReward.ToGrant), source);

    /// <summary>Grants what a hard kill left owed, and clears the record. Runs once the save is loaded.</summary>
    public static void CompleteAtStart()
    {
        (record, disowned) = (Read(), false);
        foreach (var ticket in record.tickets.ToList())
        {
            ticket.GrantAll();
            Drop(ticket);
            Log.Info($"Checkpoint => Rewards completed at start {ticket.Id}");
        }
    }

    /// <summary>
    /// The record to store in place of the one of a save that is being replaced: no promise, and the counter goes on, so that a
    /// ticket is never granted twice nor taken over from elsewhere.
    /// </summary>
    public static GamePropertyDB Disowned() =>
        new() { pKey = Key, pValue = JsonSerializer.Serialize(new Record { next = Owed.next }, Json) };

    /// <summary>Once another save is in place, the open tickets belong to none: they grant nothing more and write nothing.</summary>
    public static void Disown()
    {
        foreach (var ticket in Owed.tickets)
        {
            ticket.Forgotten = true;
        }

        Owed.tickets.Clear();
        disowned = true;
    }

    /// <summary>Takes the next reward off the record and grants it, in the same frame. Null once all is paid.</summary>
    internal static LevelBonusItemModel? GrantNext(RewardTicket ticket)
    {
        if (ticket.Owed.Count == 0)
        {
            return null;
        }

        var reward = ticket.Owed[0].ToModel();
        ticket.Owed.RemoveAt(0);
        if (ticket.Forgotten)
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
            PlayerController.Instance?.UpdatePlayerData();
        }

        return reward;
    }

    private static void Drop(RewardTicket ticket)
    {
        if (Owed.tickets.Remove(ticket))
        {
            Write();
            Log.Info($"Checkpoint => Rewards paid {ticket.Id}");
        }
    }

    private static void Write()
    {
        if (!disowned)
        {
            GamePropertyAssetDBData.SetStringValue(Key, JsonSerializer.Serialize(Owed, Json));
        }
    }

    private static Record Read()
    {
        if (GamePropertyAssetDBData.Find(Key)?.pValue is not { Length: > 0 } text)
        {
            return new Record();
        }

        try
        {
            return JsonSerializer.Deserialize<Record>(text, Json) ?? new Record();
        }
        catch (JsonException failure)
        {
            // Kept aside for whoever looks into it; the counter starts where no earlier ticket can be.
            Log.Error($"The rewards owed cannot be read and are kept under {Key}.damaged: {failure.Message}");
            GamePropertyAssetDBData.SetStringValue(Key + ".damaged", text);
            return new Record { next = Device.UtcNow.Ticks };
        }
    }

    /// <summary>The stored form: the next ticket's number, and the tickets not yet paid in full.</summary>
    private sealed class Record
    {
        public long next { get; set; } = 1;

        public List<RewardTicket> tickets { get; set; } = [];
    }
}
