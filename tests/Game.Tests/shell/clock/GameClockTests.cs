/*
 * Checks how GameClock reads stored dates, counts days and saves the player on its tick.
 * Game.Clock.Now sets the time, so the results do not depend on the day of the run.
 */
namespace Roadhold.Tests;

public sealed class GameClockTests : SaveTest
{
    /// <summary>
    /// Digits alone are read as ticks, and a PM after a 24-hour time is tolerated.
    /// </summary>
    [Theory]
    [InlineData("638461083090000000", true)]
    [InlineData("03/15/2024 14:05:09", true)]
    [InlineData("03/15/2024 14:05:09 PM", true)]
    [InlineData("-5", false)]
    [InlineData("soon", false)]
    [InlineData(null, false)]
    public void StoredDatesAreReadAndAnythingElseIsNow(string? text, bool readable) =>
        Assert.Equal(readable ? new DateTime(2024, 3, 15, 14, 5, 9) : GameClock.Now, GameClock.Parse(text));

    [Theory]
    [InlineData("2026-04-30 23:59", "2026-05-02 00:01", 2)]
    [InlineData("2026-03-05 10:00", "2026-04-05 10:00", 31)]
    [InlineData("2026-03-05 00:01", "2026-03-05 23:59", 0)]
    public void DaysAreCountedOnTheCalendar(DateTime then, DateTime now, int days)
    {
        Game.Clock.Now = then;
        // The first call for a key records the moment and gives zero; later calls measure from it.
        // In the first case just over 24 hours pass, yet the calendar moves on by 2 days.
        Assert.Equal(TimeSpan.Zero, GameClock.TimeSince("key"));
        Game.Clock.Now = now;
        Assert.Equal((days, now - then), (GameClock.DayDifferenceSince("key"), GameClock.TimeSince("key")));
    }

    [Fact]
    public void TheTickSavesThePlayerEvenWhilePaused()
    {
        GameClock.StartTick();
        Game.RunFrames();
        Time.Scale = 0;
        Wallet.energy = 9;
        Game.RunSeconds(1.1f);
        // Read from the database, not from memory, so the tick must have written it although game
        // time stood still.
        Assert.Equal(9, Committed<int>("SELECT energy FROM PlayerDataModel"));
    }
}
