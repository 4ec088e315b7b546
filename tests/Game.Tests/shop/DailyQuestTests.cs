/*
 * Checks how daily quests gather progress, when that progress reaches the database, and what
 * becomes of a damaged set. The constructor replaces the random draw with a fixed one, config n in
 * slot n, so the tests can name exact values. Progress reads the quests in memory, while
 * StoredProgress sums what has been written.
 */
namespace Roadhold.Tests;

public sealed class DailyQuestTests : SaveTest
{
    private const string StoredProgress = "SELECT SUM(currentValue) FROM DailyQuestDBModel";

    // The list begins with the kill quests for 100 and for 400.
    public DailyQuestTests()
    {
        for (var slot = 0; slot < DailyQuestDataManager.MAX_QUEST; slot++)
        {
            Quests.SaveQuestData(new DailyQuestDBModel { questID = slot, configID = slot });
        }
    }

    private static DailyQuestDataManager Quests => DailyQuestDataManager.Instance;

    private static IEnumerable<int> Progress => Quests.GetActiveQuestList().Select(row => row.currentValue);

    [Fact]
    public void Kills_advance_every_kill_quest_and_are_written_by_the_loop_even_in_a_pause()
    {
        Time.Scale = 0;
        Quests.UpdateQuestProgress(DailyQuestType.KillDudivo, 98);
        Assert.False(Quests.HasQuestToClaim());
        Quests.UpdateQuestProgress(DailyQuestType.KillDudivo, 5);
        // Two frames are too few for the write, so the database still holds 0; the 0.6 seconds
        // that follow are enough, although the time scale is 0.
        Game.RunFrames(2);
        Assert.Equal(0, Committed<int>(StoredProgress));

        Game.RunSeconds(0.6f);

        // The 98 and 5 kills make 103. The first quest stops at its goal of 100, and the one for
        // 400 takes them all.
        Assert.Equal(100 + 103, Committed<int>(StoredProgress));
        Assert.True(Quests.HasQuestToClaim());
    }

    [Fact]
    public void Quitting_keeps_the_last_kills_and_a_claimed_quest_stays_as_it_is()
    {
        Quests.SetQuestStatus(0, DailyQuestStatus.Claimed);
        Quests.UpdateQuestProgress(DailyQuestType.KillDudivo, 150);
        Restart();

        // The claimed quest ignores the 150 kills. The second takes them but is short of 400, so
        // there is nothing to claim.
        Assert.Equal([0, 150, 0, 0, 0], Progress);
        Assert.False(Quests.HasQuestToClaim());
    }

    [Theory]
    [InlineData("UPDATE DailyQuestDBModel SET configID = 99 WHERE questID = 4")]
    [InlineData("UPDATE DailyQuestDBModel SET configID = 0 WHERE questID = 4")]
    [InlineData("UPDATE DailyQuestDBModel SET questID = 5 WHERE questID = 4")]
    public void A_damaged_set_is_drawn_again(string damage)
    {
        // Progress made before the damage must not outlive it: a set of zeros shows a new draw
        // rather than a mended row.
        Quests.UpdateQuestProgress(DailyQuestType.UpgradeWeapon, 1);
        Db.Execute(damage);
        Restart();

        Assert.Equal([0, 0, 0, 0, 0], Progress);
        Assert.Equal(5, Db.ExecuteScalar<int>("SELECT COUNT(DISTINCT configID) FROM DailyQuestDBModel"));
    }
}
