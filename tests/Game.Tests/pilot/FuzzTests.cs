/*
 * Tests the save fuzzer and the checks it relies on: the list of cases, the outcome of a changed
 * save, the ranges of stored numbers, and the comparison of balances. One rich save is made by the
 * fixture and shared by all the tests, so they open its database read-only, hand its folder to the
 * fuzzer, or work on a copy. The balance tests mostly need no save and compare small lists built
 * by Gems and Keys.
 */
using System.Text.Json;
using SQLite;

namespace Roadhold.Tests;

/// <summary>The rich save that the fuzzer changes, made once for all the tests here.</summary>
public sealed class RichSaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("roadhold-rich-").FullName;

    public RichSaveFolder() => SaveFuzzer.MakeRichSave(Path, new HarnessOptions());

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

public sealed class FuzzTests(RichSaveFolder rich) : IClassFixture<RichSaveFolder>
{
    /// <summary>
    /// One minute past the harness's default start.
    /// </summary>
    private static readonly DateTime Now = new HarnessOptions().Now.AddMinutes(1);

    [Fact]
    public void Every_table_column_and_key_gets_every_hostile_value_and_a_sample_reaches_every_table_first()
    {
        using var db = new SQLiteConnection(System.IO.Path.Combine(rich.Path, PlayerManager.DB_NAME), SQLiteOpenFlags.ReadOnly);
        var cases = FuzzMatrix.For(db);

        foreach (var table in Schema.Tables.Select(type => db.GetMapping(type)))
        {
            // A duplicate concerns a whole row, so its case names "(row)" in place of a column.
            Assert.Contains(new FuzzCase(table.TableName, "(row)", HostileKind.Duplicate), cases);
            foreach (var column in table.Columns)
                Assert.All(HostileValue.Plain, kind => Assert.Contains(new FuzzCase(table.TableName, column.Name, kind), cases));
        }

        // In the property table a stored key can take the place of a column, and
        // "rewards.owed/HeroCard.id" goes one step deeper, to a field of one owed reward type.
        Assert.All(HostileValue.Plain, kind => Assert.Contains(new FuzzCase(nameof(GamePropertyDB), "TreaSure.Key.1", kind), cases));
        Assert.Contains(new FuzzCase(nameof(MainHeroesDBModel), "petID", HostileKind.Dangling), cases);
        Assert.Contains(new FuzzCase(nameof(GamePropertyDB), "rewards.owed/HeroCard.id", HostileKind.UnknownId), cases);
        Assert.Contains(new FuzzCase(nameof(GamePropertyDB), "rewards.owed/Gem.count", HostileKind.LongMin), cases);
        // Taking as many cases as there are tables and finding that many different tables means
        // none is left out or repeated. A short sample therefore still touches each of them.
        var first = FuzzMatrix.Sampled(cases, seed: 7).Take(Schema.Tables.Count).Select(change => change.Table);
        Assert.Equal(Schema.Tables.Count, first.Distinct().Count());
    }

    /// <summary>The keys that only playing a screen writes: the auto-play packs, a reroll, a rush, a six-hour claim, a protected
    /// fusion, a tutorial done and a reward owed.</summary>
    [Theory]
    [InlineData("AUTO_UPGRADE_PACK")]
    [InlineData("AUTO_USE_PACK")]
    [InlineData(GameConstant.reRollNumKey)]
    [InlineData(RushDataManager.KEY_TICKET)]
    [InlineData(GameConstant.OFFLINE_6H_CLAIM)]
    [InlineData(GameConstant.PetFusionProtectKey)]
    [InlineData("Tutorial_Tutorial_LevelUpHero")]
    [InlineData(OwedRewards.Key)]
    public void The_rich_save_holds_the_keys_that_its_screens_write(string key)
    {
        using var db = new SQLiteConnection(System.IO.Path.Combine(rich.Path, PlayerManager.DB_NAME), SQLiteOpenFlags.ReadOnly);

        // The matrix is used to look the key up in the save; the kind of value does not matter
        // here.
        Assert.Contains(new FuzzCase(nameof(GamePropertyDB), key, HostileKind.MinusOne), FuzzMatrix.For(db));
    }

    /// <summary>An owed entry is written in the game's own form: the game's reader takes its sound fields as they stand.</summary>
    [Fact]
    public void An_owed_entry_case_owes_that_reward_alone_in_the_form_that_the_game_reads()
    {
        var entry = OwedEntry.Of(new FuzzCase(nameof(GamePropertyDB), "rewards.owed/HeroCard.id", HostileKind.UnknownId))!;
        // Reward types are written by name, so reading them back needs the string converter.
        var json = new System.Text.Json.JsonSerializerOptions { Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } };

        var tickets = System.Text.Json.Nodes.JsonNode.Parse(entry.Record(HostileKind.UnknownId))!["tickets"].Deserialize<List<RewardTicket>>(json)!;

        var owed = Assert.Single(Assert.Single(tickets).Rewards);
        // Only the id is hostile, 77777; the type and the count of 5 stay sound.
        Assert.Equal((BonusItemType.HeroCard, 77777L, 5L), (owed.type, owed.id, owed.count));
        Assert.Null(entry.Raises(HostileKind.UnknownId));
    }

    /// <summary>
    /// The detail gives the hostile value and what the cell held after play. Repaired means that
    /// the game changed it, Kept that 0 was acceptable as it stood. A null in an integer primary
    /// key is turned down by SQLite itself, with the message expected here.
    /// </summary>
    [Theory]
    [InlineData(nameof(PlayerDataModel), "diamond", HostileKind.MinusOne, FuzzOutcome.Repaired, "-1 became 0")]
    [InlineData(nameof(HeroCardModel), "numbCard", HostileKind.IntMin, FuzzOutcome.Repaired, "-2147483648 became 0")]
    [InlineData(nameof(PlayerDataModel), "energy", HostileKind.Zero, FuzzOutcome.Kept, "0 became 0")]
    [InlineData(nameof(PlayerDataModel), "id", HostileKind.Null, FuzzOutcome.Unstorable, "datatype mismatch")]
    [InlineData(nameof(GamePropertyDB), "pKey", HostileKind.Null, FuzzOutcome.Refused, "")]
    public void A_changed_save_is_played_through_and_told_by_what_its_cell_holds_afterwards(
        string table, string column, HostileKind kind, FuzzOutcome outcome, string detail)
    {
        var fuzzer = new SaveFuzzer(rich.Path, seed: 1, Now);
        fuzzer.Control();

        var result = fuzzer.Run(new FuzzCase(table, column, kind));

        Assert.Equal((outcome, detail), (result.Outcome, result.Detail));
    }

    /// <summary>
    /// SQLite keeps text that is not a number even in an integer column, which is how 'zombie' gets
    /// in. Three of the complaints stop before the upper bound or earlier, and StartsWith lets the
    /// rest vary.
    /// </summary>
    [Theory]
    [InlineData("UPDATE JeepDBModel SET level = 1000000", "JeepDBModel.level of row 1 holds 1000000, outside 1 to")]
    [InlineData("UPDATE MainHeroesDBModel SET evolutionLevel = -4 WHERE charID = 2", "MainHeroesDBModel.evolutionLevel of row 2 holds -4")]
    [InlineData("UPDATE PlayerDataModel SET diamond = 'zombie'", "PlayerDataModel.diamond of row 0 holds 'zombie'")]
    [InlineData("UPDATE GamePropertyDB SET pValue = '-3' WHERE pKey = 'TreaSure.Key.2'", "key TreaSure.Key.2 holds -3, outside 0 to")]
    public void A_stored_number_outside_the_range_of_a_sound_save_is_named(string change, string complaint)
    {
        // The game writes to its data folder, so it gets a copy and the shared save stays as it
        // was made.
        var folder = Directory.CreateTempSubdirectory("roadhold-ranges-").FullName;
        foreach (var file in Directory.GetFiles(rich.Path))
            File.Copy(file, System.IO.Path.Combine(folder, System.IO.Path.GetFileName(file)));
        using var game = new GameHarness(new HarnessOptions { DataFolder = folder, Now = Now });
        game.Play("until \"Click to play\"");
        var db = PlayerManager.GetInstance().DBConnection;
        // The save must be within its ranges before the change, or the complaint below could have
        // another cause.
        Assert.Null(StoredRanges.FirstOutside(db));

        db.Execute(change);

        Assert.StartsWith(complaint, StoredRanges.FirstOutside(db));
        // The game has to let go of its database before the folder is deleted. The using
        // declaration disposes it a second time at the end, so Dispose must bear being called
        // twice.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(5, 5, 0, null)]
    [InlineData(5, 105, 100, null)]
    [InlineData(5, 106, 100, "gems rose from 5 to 106")]
    [InlineData(2147483647, 2147483647, 0, null)]
    public void A_balance_that_rises_beyond_its_grant_is_named(double before, double after, double grant, string? complaint)
    {
        // With a grant of 100, going from 5 to 105 is covered exactly, and 106 is one too many.
        Assert.Equal(complaint, Balance.Rose([Gems(before)], [Gems(after)], _ => grant));
        // Crate 2 is missing from the earlier list and counts as 0 there, so a new balance cannot
        // slip in unnoticed.
        Assert.Equal("keys of crate 2 rose from 0 to 1", Balance.Rose([Gems(before)], [Gems(before), Keys(2, 1)], _ => 0));
    }

    [Theory]
    [InlineData(5, 5, null)]
    [InlineData(5, 105, null)]
    [InlineData(2147483647, 0, "gems fell from 2147483647 to 0")]
    [InlineData(5, 4, "gems fell from 5 to 4")]
    public void A_balance_that_falls_is_named(double before, double after, string? complaint)
    {
        List<Balance> earlier = [Gems(before), Keys(1, 3)];
        List<Balance> later = [Gems(after), Keys(1, 3)];

        Assert.Equal(complaint, Balance.Fell(earlier, later, _ => false));
        // The predicate excuses a balance by name: with gems excused and the keys unchanged,
        // nothing is reported.
        Assert.Null(Balance.Fell(earlier, later, balance => balance.Name == "gems"));
    }

    /// <summary>
    /// A balance may differ if its own cell was changed, but not for another column or another key.
    /// Changing pKey can rename any row, so it frees the balances of every crate. The weapons
    /// balance names no row or column and so depends on its whole table.
    /// </summary>
    [Theory]
    [InlineData(nameof(PlayerDataModel), "diamond", "gems", true)]
    [InlineData(nameof(PlayerDataModel), "money", "gems", false)]
    [InlineData(nameof(GamePropertyDB), "TreaSure.Key.1", "keys of crate 1", true)]
    [InlineData(nameof(GamePropertyDB), "TreaSure.Key.1", "keys of crate 2", false)]
    [InlineData(nameof(GamePropertyDB), "pKey", "keys of crate 2", true)]
    [InlineData(nameof(HeroCardModel), "numbCard", "keys of crate 1", false)]
    [InlineData(nameof(ItemsDBModel), "level", "weapons", true)]
    public void Only_the_changed_cell_or_a_changed_key_lets_a_balance_differ_from_the_rich_save(
        string table, string column, string balance, bool mayDiffer)
    {
        using var db = new SQLiteConnection(System.IO.Path.Combine(rich.Path, PlayerManager.DB_NAME), SQLiteOpenFlags.ReadOnly);
        var change = new FuzzCase(table, column, HostileKind.MinusOne);
        var key = FuzzCase.Mapping(db, table).PK!.Name;
        // A property key given as the column is really a row, found by that key, with the value in
        // pValue. Other cases, pKey itself included, aim at the named column of row 1.
        var target = table == nameof(GamePropertyDB) && column != key
            ? new FuzzTarget(table, key, column, "-1", "pValue")
            : new FuzzTarget(table, key, 1L, "-1", column);
        Balance[] held = [Gems(0), Keys(1, 0), Keys(2, 0), new("weapons", nameof(ItemsDBModel), "", "", 4)];

        Assert.Equal(mayDiffer, held.Single(each => each.Name == balance).MayDiffer(change, target));
    }

    /// <summary>
    /// The arguments after the name are the table, the row's key, the column and the count, which
    /// together say where the balance is stored.
    /// </summary>
    private static Balance Gems(double count) => new("gems", nameof(PlayerDataModel), "1", "diamond", count);

    private static Balance Keys(int crate, double count) =>
        new($"keys of crate {crate}", nameof(GamePropertyDB), $"TreaSure.Key.{crate}", "pValue", count);
}
