/*
 * Puts numbers into the save file that the game's own types cannot hold, loads it and checks what
 * is read, what is saved back and how often a warning is logged. RestartEdited does the editing
 * between a restart and a load, while Record gathers the warnings from the log. A value that was
 * put right must not be warned of again after a further restart, which shows that the correction
 * reached the file.
 */
using System.Collections.Concurrent;
using SQLite;

namespace Roadhold.Tests;

/// <summary>Numbers out of range in an edited or damaged save come back as the nearest number the game can hold, and stay so.</summary>
public sealed class StoredCountTests : SaveTest
{
    private readonly ConcurrentQueue<string> warnings = [];

    public StoredCountTests() => Log.Written += Record;

    public override void Dispose()
    {
        // The log outlives the test, so a handler left on it would go on recording. It is taken
        // off before the base class shuts down.
        Log.Written -= Record;
        base.Dispose();
    }

    /// <summary>
    /// SQLite keeps a double even in an integer column and stores NaN as NULL, so each of these can
    /// really stand in a file. Since readAs is a double, long.MaxValue is compared as 2^63.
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
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);

        Assert.Equal(readAs, Committed<double>($"SELECT {column} FROM PlayerDataModel"));
        // The space after the column keeps a longer column name from matching.
        Assert.Single(warnings, line => line.Contains($"PlayerDataModel.{column} "));
        Restart();
        Assert.Single(warnings, line => line.Contains($"PlayerDataModel.{column} "));
    }

    /// <summary>
    /// The limits themselves are in range, so they must pass unchanged and without a warning.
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
        Store.AddHeroCard(3, 7);
        Store._treasureSaveData.SetTreasureKey(1, 2);
        SkillManager.GetInstance().CreditSkillItem(SkillManager.SKILL_MEDKIT, 2);
        RushDataManager.GetInstance().SetTicket(3);
        RestartEdited(
            "UPDATE HeroCardModel SET numbCard = ? WHERE heroID = 7; UPDATE SkillItemDBModel SET numb = ?;"
            + "UPDATE GamePropertyDB SET pValue = '-4' WHERE pKey = 'TreaSure.Key.1';"
            + $"UPDATE GamePropertyDB SET pValue = '99999999999' WHERE pKey = '{RushDataManager.KEY_TICKET}'",
            long.MaxValue,
            double.NegativeInfinity);

        var medkits = SkillManager.GetInstance().GetSkillItemDBModel(SkillManager.SKILL_MEDKIT).numb;
        Assert.Equal((int.MaxValue, 0, 0), (Store.GetHeroCard(7), Store._treasureSaveData.GetTreasureKey(1), medkits));
        // Reading the tickets twice must give the same number and add no second warning: four
        // values were edited, and four warnings are expected.
        Assert.Equal((int.MaxValue, int.MaxValue), (RushDataManager.GetInstance().GetTicket(), RushDataManager.GetInstance().GetTicket()));
        Assert.Equal(4, warnings.Count);
        Restart();
        Assert.Equal((int.MaxValue, 0, 4), (Store.GetHeroCard(7), Store._treasureSaveData.GetTreasureKey(1), warnings.Count));
    }

    /// <summary>Edits the file between two runs, as a player with a database tool would.</summary>
    private void RestartEdited(string statements, params object[] values)
    {
        Game.Restart();
        using (var editor = new SQLiteConnection(SavePath))
        {
            var next = 0;
            // One command runs one statement, so the text is split, and each part takes as many
            // values as it has question marks. In a text of four parts where the first two have
            // one each, the others get an empty slice. No literal may therefore contain a
            // semicolon or a question mark.
            foreach (var statement in statements.Split(';'))
            {
                var count = statement.Count(letter => letter == '?');
                editor.Execute(statement, values[next..(next + count)]);
                next += count;
            }
        }

        SaveLoader.Load();
    }

    private void Record(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Warning && message.StartsWith("Stored "))
            warnings.Enqueue(message);
    }
}
