/*
 * Damages the save between two runs and checks what the next run makes of it. A test first brings
 * the rows it needs into being and runs frames to commit them, then RestartEdited changes the file
 * with SQL and loads it. The outcome is read from the game's objects, from the disk through
 * Committed, or from both. Log.Written feeds `warnings`, which tells how many values were
 * repaired; where a test restarts once more, an unchanged count proves that the repair was saved
 * and not merely made in memory.
 */
using System.Collections.Concurrent;
using SQLite;

namespace Roadhold.Tests;

/// <summary>
/// An edited or damaged save is made whole before play: numbers out of range come back as the nearest number the game allows,
/// references as the sound ones, and stay so.
/// </summary>
public sealed class SoundSaveTests : SaveTest
{
    /// <summary>
    /// Not emptied by a restart, so a value repaired a second time shows up as an extra entry.
    /// </summary>
    private readonly ConcurrentQueue<string> warnings = [];

    /// <summary>
    /// The base constructor has already loaded the new save by now, so only warnings from later
    /// loads and play are recorded.
    /// </summary>
    public SoundSaveTests() => Log.Written += Record;

    public override void Dispose()
    {
        // The event is static: a handler left on it would keep this instance alive and go on
        // recording during other tests.
        Log.Written -= Record;
        base.Dispose();
    }

    /// <summary>
    /// Covers both ends of each range, for whole numbers and for fractions. SQLite stores NaN as
    /// NULL, so those rows also show that a missing number is read as 0.
    /// </summary>
    [Theory]
    [InlineData("diamond", long.MaxValue, int.MaxValue)]
    [InlineData("diamond", -40, 0)]
    [InlineData("diamond", double.PositiveInfinity, int.MaxValue)]
    [InlineData("diamond", double.NaN, 0)]
    [InlineData("energy", -3, 0)]
    [InlineData("gift7day", -1, 0)]
    [InlineData("punch", 1e30, long.MaxValue)]
    [InlineData("punch", double.NegativeInfinity, 0)]
    [InlineData("scrap", double.PositiveInfinity, double.MaxValue)]
    [InlineData("scrap", double.NaN, 0)]
    [InlineData("reSearchPoint", -0.5, 0)]
    [InlineData("money", double.NegativeInfinity, 0)]
    public void A_balance_out_of_range_is_read_and_saved_as_the_nearest_one_in_range(string column, object stored, double readAs)
    {
        RestartEdited($"UPDATE PlayerDataModel SET {column} = ?", stored);
        // Saves and commits, so that the query below sees what the game wrote back and not the
        // edited value.
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);

        Assert.Equal(readAs, Committed<double>($"SELECT {column} FROM PlayerDataModel"));
        Assert.Single(warnings, line => line.Contains($"PlayerDataModel.{column} "));
        Restart();
        // Still a single warning after another load, so the value on disk was already in range.
        Assert.Single(warnings, line => line.Contains($"PlayerDataModel.{column} "));
    }

    /// <summary>
    /// The limits themselves are in range: a check that refused the largest value would warn here.
    /// </summary>
    [Fact]
    public void A_balance_at_the_end_of_its_range_is_kept_without_a_word()
    {
        RestartEdited("UPDATE PlayerDataModel SET punch = ?, diamond = ?, scrap = ?", long.MaxValue, int.MaxValue, double.MaxValue);

        Assert.Equal((long.MaxValue, int.MaxValue, double.MaxValue), (Wallet.punch, Wallet.diamond, Wallet.scrap));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Cards_items_keys_and_tickets_out_of_range_are_read_as_the_nearest_count()
    {
        // An UPDATE changes only rows that exist, so each count is set once before the file is
        // edited.
        Store.AddHeroCard(3, 7);
        Store._treasureSaveData.SetTreasureKey(1, 2);
        SkillManager.GetInstance().CreditSkillItem(SkillManager.SKILL_MEDKIT, 2);
        RushDataManager.GetInstance().SetTicket(3);
        // RestartEdited hands the values out by question marks: the first statement takes
        // long.MaxValue, the second negative infinity, and the last two take none.
        RestartEdited(
            "UPDATE HeroCardModel SET numbCard = ? WHERE heroID = 7; UPDATE SkillItemDBModel SET numb = ?;"
            + "UPDATE GamePropertyDB SET pValue = '-4' WHERE pKey = 'TreaSure.Key.1';"
            + $"UPDATE GamePropertyDB SET pValue = '99999999999' WHERE pKey = '{RushDataManager.KEY_TICKET}'",
            long.MaxValue,
            double.NegativeInfinity);

        var medkits = SkillManager.GetInstance().GetSkillItemDBModel(SkillManager.SKILL_MEDKIT).numb;
        Assert.Equal((int.MaxValue, 0, 0), (Store.GetHeroCard(7), Store._treasureSaveData.GetTreasureKey(1), medkits));
        // 99999999999 does not fit an int and comes back as the daily number of tickets. It is
        // asked for twice to show that reading does not change the answer.
        var tickets = RushDataManager.DAILY_TICKET;
        Assert.Equal((tickets, tickets), (RushDataManager.GetInstance().GetTicket(), RushDataManager.GetInstance().GetTicket()));
        // One warning for each of the four edited values, and still four after the next restart.
        Assert.Equal(4, warnings.Count);
        Restart();
        Assert.Equal((int.MaxValue, 0, 4), (Store.GetHeroCard(7), Store._treasureSaveData.GetTreasureKey(1), warnings.Count));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the edit, the expected value and the query
    /// that reads it back. The expected value is a function because most limits come from game
    /// data, so it is worked out inside the test, after the save and that data are loaded. The
    /// first row expects 3 because the test sets the campaign's progress to 3 beforehand.
    /// </summary>
    public static TheoryData<string, string, Func<double>, string> Levels => new()
    {
        { "campaign progress 9999 above its best of 3", "UPDATE CampaignDataModel SET progress = 9999", () => 3,
            "SELECT progress FROM CampaignDataModel" },
        { "idle progress 2^31-1 above its best of 0", "UPDATE IdleDataModel SET progress = 2147483647", () => 0,
            "SELECT progress FROM IdleDataModel" },
        { "campaign best 2^31-1", "UPDATE CampaignDataModel SET highestProgress = 2147483647", () => GameConstant.MAX_STAGE_CAMPAIGN,
            "SELECT highestProgress FROM CampaignDataModel" },
        { "campaign progress -1", "UPDATE CampaignDataModel SET progress = -1", () => 1, "SELECT progress FROM CampaignDataModel" },
        { "hero level -3", "UPDATE MainHeroesDBModel SET level = -3", () => 1, "SELECT level FROM MainHeroesDBModel" },
        { "hero rank 999", "UPDATE MainHeroesDBModel SET evolutionLevel = 999", () => HeroRanks.Count,
            "SELECT evolutionLevel FROM MainHeroesDBModel" },
        { "hero rank -4", "UPDATE MainHeroesDBModel SET evolutionLevel = -4", () => 1, "SELECT evolutionLevel FROM MainHeroesDBModel" },
        { "jeep level 10^6", "UPDATE JeepDBModel SET level = 1000000", () => GameAssetDataManager.Get<JeepConfig>().GetMaxLevel(),
            "SELECT level FROM JeepDBModel" },
        { "weapon rank 77", "UPDATE ItemsDBModel SET evolutionLevel = 77", () => Starter.evolutionList.Count,
            "SELECT evolutionLevel FROM ItemsDBModel" },
        { "weapon level 2^40", "UPDATE ItemsDBModel SET level = 1099511627776", () => Starter.evolutionList.Max(rank => rank.maxLevel),
            "SELECT level FROM ItemsDBModel" },
        { "pet level 99999", "UPDATE PetDBModel SET level = 99999", () => PetRanks.Max(rank => rank.maxLevel), "SELECT level FROM PetDBModel" },
        { "upgrade step 77", "UPDATE CampaignDataModel SET mutipleIndex = 77", () => AutoController.Multiples.Length - 1,
            "SELECT mutipleIndex FROM CampaignDataModel" },
        { "perk level 100000", "UPDATE ReSearchSkillSaveModel SET level = 100000", () => CappedPerk.maxLevel,
            "SELECT level FROM ReSearchSkillSaveModel" },
    };

    private static List<EvolutionLevel> HeroRanks => Hub.GetMainHeroWithId(1)!.evolutionList;

    private static ItemModel Starter => Hub.GetItemWithId(GameItemContant.GLOCK)!;

    private static List<EvolutionLevel> PetRanks => PetManager.instance.GetPetDatawithID(1)!.evolutionList;

    /// <summary>
    /// A perk with more than one level, so that the level 1 given by the test is below its cap and
    /// 100000 is above it.
    /// </summary>
    private static ReSearchSkillModel CappedPerk =>
        GameAssetDataManager.Get<ReSearchSkillAssetData>().listReSearchSkillValid.First(perk => perk.maxLevel > 1);

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_rank_level_or_stage_out_of_range_is_played_and_saved_as_the_nearest_one(
        string edit, string statement, Func<double> nearest, string query)
    {
        // These calls create the pet, perk, campaign and idle rows that the statements in `Levels`
        // change. Without its row, an edit would change nothing and no warning would follow.
        PetManager.instance.AddNewPet(1, 1, 1);
        Store.AddReSearchSkill(CappedPerk, 1);
        CampaignDataManager.GetInstance().SetProgress(3);
        IdleDataManager.GetInstance();
        Game.RunFrames();
        RestartEdited(statement);
        // Walks through the home screens, so the repaired value is also used in play before the
        // disk is checked.
        Game.Play(ThroughHome);

        Assert.Equal(nearest(), Committed<double>(query));
        // One damaged value must give one warning, even though several screens may read it.
        Assert.Single(warnings);
        Restart();
        // Written with Assert.True so that the failure names the edit and lists the warnings.
        Assert.True(warnings.Count == 1, $"{edit} was repaired again: {string.Join(" | ", warnings)}");
    }

    [Theory]
    [InlineData("a weapon that the weapons table lacks", "UPDATE MainHeroesDBModel SET itemWeapon = 77777 WHERE charID = 1")]
    [InlineData("no weapon at all", "UPDATE MainHeroesDBModel SET itemWeapon = 0 WHERE charID = 1")]
    [InlineData("a weapon that another hero holds", "UPDATE MainHeroesDBModel SET itemWeapon = (SELECT itemWeapon FROM MainHeroesDBModel WHERE charID = 1)")]
    public void A_hero_whose_weapon_is_lost_or_shared_gets_its_starter_weapon(string edit, string statement)
    {
        // Two heroes with a starter weapon each. The third edit has no WHERE, so it points both of
        // them at the weapon of hero 1.
        Player.AddHero(Player.GetMainHeroWithId(2)!).itemWeapon = Player.AddStarterWeapon();
        Game.RunFrames();
        RestartEdited(statement);
        Game.Play(ThroughHome);

        var held = Player.listMainHeroesDB.Values.Select(hero => hero.itemWeapon).ToList();
        // The two counters must differ while both lead to a GLOCK: the same kind of weapon, but a
        // separate one for each hero.
        Assert.True(held.Distinct().Count() == 2 && held.All(id => Player.GetItemModelWithCounter(id)?.id == GameItemContant.GLOCK), edit);
        Assert.Single(warnings, line => line.Contains("MainHeroesDBModel.itemWeapon"));
        // Counts heroes on disk whose weapon is missing from the items table or held by more than
        // one hero. Any such row means the repair was not saved.
        Assert.Equal(0, Committed<int>(
            "SELECT COUNT(*) FROM MainHeroesDBModel WHERE itemWeapon NOT IN (SELECT counterID FROM ItemsDBModel) "
            + "OR itemWeapon IN (SELECT itemWeapon FROM MainHeroesDBModel GROUP BY itemWeapon HAVING COUNT(*) > 1)"));
    }

    /// <summary>
    /// The pet is in turn one that does not exist, a negative number, the only pet given to both
    /// heroes, and NULL.
    /// </summary>
    [Theory]
    [InlineData("UPDATE MainHeroesDBModel SET petID = 77")]
    [InlineData("UPDATE MainHeroesDBModel SET petID = -1")]
    [InlineData("UPDATE MainHeroesDBModel SET petID = (SELECT MAX(counterID) FROM PetDBModel)")]
    [InlineData("UPDATE MainHeroesDBModel SET petID = NULL WHERE charID = 2")]
    public void A_hero_whose_pet_is_lost_or_shared_wears_none(string statement)
    {
        Player.AddHero(Player.GetMainHeroWithId(2)!);
        PetManager.instance.AddNewPet(1, 1, 1);
        Game.RunFrames();
        RestartEdited(statement);
        Game.Play(ThroughHome);

        // At most one hero may wear the pet, and the pet's own heroOwnerID must name that hero, so
        // the link has to agree from both sides.
        var worn = Player.listMainHeroesDB.Values.Where(hero => hero.petID > 0).ToList();
        Assert.True(worn.Count <= 1 && worn.All(hero => PetManager.instance.GetPetModelWithCounterID(hero.petID) is { } pet
            && pet.petDBModel.heroOwnerID == hero.charID));
        // AND binds tighter than OR, so the last condition reads as hero 2 wearing any pet. Hero 1
        // may keep a valid one.
        Assert.Equal(0, Committed<int>(
            "SELECT COUNT(*) FROM MainHeroesDBModel WHERE petID = 77 OR petID < 0 OR petID IS NULL OR charID = 2 AND petID > 0"));
        // Asks for at least one warning and not exactly one, since some of the edits touch both
        // heroes.
        Assert.Contains(warnings, line => line.Contains("MainHeroesDBModel.petID"));
    }

    /// <summary>
    /// The keys include the smallest 64-bit number and 2^32, which does not fit an int and would
    /// turn into 0 if cut to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("PlayerDataModel", "-9223372036854775808")]
    [InlineData("PlayerDataModel", "4294967296")]
    [InlineData("JeepDBModel", "-1")]
    public void A_lone_row_under_another_key_is_put_under_its_own_and_stays_one_row(string table, string key)
    {
        Wallet.money = 500;
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);
        RestartEdited($"UPDATE {table} SET id = {key}");

        // Changes the balance after the repair: 500 + 70 must end as 570 in one row. A save under
        // a different key than the loaded row's would leave a second row behind.
        Wallet.money += 70;
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);
        Restart();
        Assert.Equal((570, 1), (Wallet.money, Committed<int>($"SELECT COUNT(*) FROM {table}")));
        Assert.Single(warnings);
    }

    /// <summary>
    /// Both numbers are wrong here, so the order of repair matters: the best rises from 0 to 1, and
    /// the progress is then held to 1 and not to the old 0. That makes two warnings.
    /// </summary>
    [Fact]
    public void A_progress_above_its_best_is_held_to_its_best()
    {
        CampaignDataManager.GetInstance().SetProgress(3);
        Game.RunFrames();
        RestartEdited("UPDATE CampaignDataModel SET progress = 2147483647, highestProgress = 0");

        var campaign = CampaignDataManager.GetInstance();
        Assert.Equal((1, 1), (campaign.GetProgress(), campaign.GetMaxProgress()));
        Assert.Equal(2, warnings.Count);
    }

    /// <summary>
    /// Lists of fixed places keep their length: '1/1/77/-1' becomes '1/-1/-1/-1', as the repeated 1
    /// and the 77 each give way to -1. The claim list shrinks instead, so '3/zombie/3/-2147483648'
    /// leaves just '3'. An unreadable flag becomes 0.
    /// </summary>
    [Theory]
    [InlineData("UPDATE CampaignDataModel SET lineUp = '1/zombie/1e308/9223372036854775807'", "SELECT lineUp FROM CampaignDataModel",
        "1/-1/-1/-1")]
    [InlineData("UPDATE CampaignDataModel SET lineUp = '1/1/77/-1'", "SELECT lineUp FROM CampaignDataModel", "1/-1/-1/-1")]
    [InlineData("UPDATE CampaignDataModel SET progressClaimList = '3/zombie/3/-2147483648'", "SELECT progressClaimList FROM CampaignDataModel",
        "3")]
    [InlineData("UPDATE AutoDataModel SET autoUpgradeList = '1/NaN/7/-1'", "SELECT autoUpgradeList FROM AutoDataModel", "1/-1/-1/-1")]
    [InlineData("UPDATE GamePropertyDB SET pValue = 'zombie' WHERE pKey = 'TreaSure.FreeOpen'",
        "SELECT pValue FROM GamePropertyDB WHERE pKey = 'TreaSure.FreeOpen'", "0")]
    public void A_list_or_flag_that_cannot_be_read_keeps_what_can(string statement, string query, string readAs)
    {
        // Makes sure the campaign and auto rows exist before the edit.
        CampaignDataManager.GetInstance().SetLineup([1, -1, -1, -1]);
        AutoDataManager.GetInstance();
        Game.RunFrames();
        RestartEdited(statement);
        Game.Play(ThroughHome);

        Assert.Equal(readAs, Committed<string>(query));
        // One warning for the whole list, however many of its entries were dropped.
        Assert.Single(warnings);
    }

    [Fact]
    public void A_whole_number_of_the_key_value_table_is_mended_at_the_start_though_nothing_reads_it()
    {
        RushDataManager.GetInstance().SetBest(7);
        GamePropertyAssetDBData.SetIntValue(AutoUsePackUI.Key, 1);
        Game.RunFrames();
        RestartEdited(
            $"UPDATE GamePropertyDB SET pValue = '-5' WHERE pKey = '{RushDataManager.KEY_BEST}';"
            + $"UPDATE GamePropertyDB SET pValue = '-1' WHERE pKey = '{AutoUsePackUI.Key}'");
        // Only frames run here, with no screen opened and no getter called, so the two zeros on
        // disk must come from the load itself.
        Game.RunFrames(2);

        var held = new[] { RushDataManager.KEY_BEST, AutoUsePackUI.Key }
            .Select(key => Committed<string>($"SELECT pValue FROM GamePropertyDB WHERE pKey = '{key}'"));
        Assert.Equal(["0", "0"], held);
        Assert.Equal(2, warnings.Count);
    }

    /// <summary>
    /// The text goes into the SQL as it stands, so 'many' keeps its quotes and NULL is a real null.
    /// </summary>
    [Theory]
    [InlineData("NULL")]
    [InlineData("'many'")]
    public void One_unreadable_key_count_costs_that_crate_alone(string held)
    {
        foreach (var (crate, count) in new[] { (1, 4), (2, 6), (3, 8) })
            Store._treasureSaveData.SetTreasureKey(crate, count);
        Game.RunFrames();
        RestartEdited($"UPDATE GamePropertyDB SET pValue = {held} WHERE pKey = 'TreaSure.Key.2'");

        // Saving crate 1 after the repair must not disturb its neighbours: 4, 6, 8 becomes 5, 0,
        // 8, with only the damaged crate 2 lost.
        Store._treasureSaveData.SetTreasureKey(1, 5);
        Game.RunFrames();

        var keys = Enumerable.Range(1, 3).Select(crate => Committed<int>($"SELECT pValue FROM GamePropertyDB WHERE pKey = 'TreaSure.Key.{crate}'"));
        Assert.Equal([5, 0, 8], keys);
        Assert.Equal(8, Store._treasureSaveData.GetTreasureKey(3));
        // The warning must name the key and quote what was stored there, so that the lost value
        // can be found in the log.
        Assert.Single(warnings, line => line.Contains("'TreaSure.Key.2'") && line.Contains(held));
    }

    private void Record(LogLevel level, string message, Exception? exception)
    {
        // Keeps only warnings that begin with "Stored ", so other log lines do not upset the exact
        // counts in the tests.
        if (level == LogLevel.Warning && message.StartsWith("Stored "))
            warnings.Enqueue(message);
    }
}
