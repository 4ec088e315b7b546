/*
 * Records of owed rewards are written by hand into the save, and OwedRewards.CompleteAtStart has
 * to settle them. Owe stores the record and restarts, the test then calls CompleteAtStart, and the
 * wallet, lists and tables show what was granted. Warnings are gathered from the log through
 * Record, so that a test can tell how often the game complained.
 */
using System.Collections.Concurrent;

namespace Roadhold.Tests;

/// <summary>The record of rewards owed is read as a row is: what no catalogue holds grants nothing, and no count grants more
/// than its type holds.</summary>
public sealed class OwedRecordTests : SaveTest
{
    private readonly ConcurrentQueue<string> warnings = [];

    /// <summary>
    /// Log.Written outlives the test, so Dispose must take the handler off again, or this object
    /// would go on recording the warnings of later tests.
    /// </summary>
    public OwedRecordTests() => Log.Written += Record;

    public override void Dispose()
    {
        Log.Written -= Record;
        base.Dispose();
    }

    /// <summary>
    /// Among the entries, the smallest gem count is the lowest 64-bit number, which has no positive
    /// counterpart, and 2^40 does not fit an int: cut to 32 bits it would turn into 0.
    /// </summary>
    public static TheoryData<string, string> Entries => new()
    {
        { "a card of hero -3", """{"type":"HeroCard","count":5,"id":-3,"rank":1}""" },
        { "a card of hero 9999", """{"type":"HeroCard","count":5,"id":9999,"rank":1}""" },
        { "the smallest gem count", """{"type":"Gem","count":-9223372036854775808,"id":0,"rank":1}""" },
        { "no gems", """{"type":"Gem","count":0,"id":0,"rank":1}""" },
        { "a weapon of kind 4242", """{"type":"ItemWeapon","count":1,"id":4242,"rank":1}""" },
        { "a pet of kind 2^40", """{"type":"Pet","count":1,"id":1099511627776,"rank":1}""" },
        { "keys of crate -1", """{"type":"LootBox","count":2,"id":-1,"rank":1}""" },
        { "a type that nothing grants", """{"type":99,"count":2,"id":1,"rank":1}""" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_owed_entry_that_no_grant_comes_to_is_set_aside_once_and_the_rest_is_granted(string edit, string entry)
    {
        var (gems, pets, weapons) = (Wallet.diamond, PetManager.instance.listPet.Count, Player.listAllItemsDB.Count);
        // The bad entry stands first, so the two cards behind it arrive only if the game carries
        // on past it.
        Owe(entry, """{"type":"HeroCard","count":2,"id":2,"rank":1}""");
        OwedRewards.CompleteAtStart();
        Game.RunFrames(2);

        Assert.Equal((gems, pets, weapons), (Wallet.diamond, PetManager.instance.listPet.Count, Player.listAllItemsDB.Count));
        Assert.Equal(0, Committed<int>("SELECT COUNT(*) FROM HeroCardModel WHERE heroID <> 2"));
        Assert.Equal(2, Store.GetHeroCard(2));
        // Written with Assert.True so that a failure names the entry at fault.
        Assert.True(warnings.Count == 1, edit);
        // The entry is kept word for word under the aside key instead of being lost.
        Assert.Contains(entry, Committed<string>($"SELECT pValue FROM GamePropertyDB WHERE pKey = '{OwedRewards.AsideKey}'"));

        Restart();
        OwedRewards.CompleteAtStart();
        // A second start neither warns again nor grants the two cards twice.
        Assert.Equal((1, 2, gems), (warnings.Count, Store.GetHeroCard(2), Wallet.diamond));
    }

    [Fact]
    public void An_owed_count_beyond_its_type_is_granted_as_the_most_that_the_type_holds()
    {
        Owe("""{"type":"Gem","count":9223372036854775807,"id":0,"rank":1}""", """{"type":"ItemWeapon","count":2147483647,"id":1,"rank":1}""");
        var weapons = Player.listAllItemsDB.Count;
        OwedRewards.CompleteAtStart();

        // The gem count is cut to what an int holds, and 2147483647 weapons become 100.
        Assert.Equal((int.MaxValue, weapons + 100), (Wallet.diamond, Player.listAllItemsDB.Count));
        // Both entries were cut, yet they share one warning.
        Assert.Single(warnings);
    }

    /// <summary>Stores a ticket owing the entries, as a kill would have left it, and starts again.</summary>
    private void Owe(params string[] entries)
    {
        // With two dollar signs only doubled braces insert a value; the single ones belong to the
        // JSON.
        GamePropertyAssetDBData.SetStringValue(
            OwedRewards.Key, $$"""{"next":5,"tickets":[{"ticket":4,"source":"Other","owed":[{{string.Join(',', entries)}}]}]}""");
        // Frames run first so that the record is in the file before the restart reads it.
        Game.RunFrames(2);
        Restart();
    }

    private void Record(LogLevel level, string message, Exception? exception)
    {
        // Other log lines are passed over, so unrelated warnings do not upset the counts.
        if (level == LogLevel.Warning && message.StartsWith("The rewards owed", StringComparison.Ordinal))
            warnings.Enqueue(message);
    }
}
