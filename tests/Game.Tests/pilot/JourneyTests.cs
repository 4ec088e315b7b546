namespace Roadhold.Tests;

/// <summary>The first minutes of a new save, as the journey's bot plays them through the real controls.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_wins_the_first_levels_at_once_and_fields_a_second_hero_by_the_fourth()
    {
        var totals = new Journey(game, new JourneyPlan(Levels: 4, Days: 1, Upgrades: true, StopAtLoss: false)).Campaign();

        Assert.Equal([1, 2, 3, 4], totals.Levels.Select(row => row.Level));
        Assert.All(totals.Levels.Take(3), row => Assert.Equal(1, row.Tries));
        Assert.True(totals.Levels[3].Fielded >= 2, totals.Levels[3].LineUp);
        Assert.All(totals.Levels, row => Assert.InRange(row.Minutes, 1.5, 4));
        Assert.All(TutorialAssetData.Current.tutorials.Where(step => step.levelRequire <= 4), step =>
            Assert.Equal(1, GamePropertyAssetDBData.GetIntValue(TutorialBase.SaveKeyOf(step.key), 0)));
    }

    [Fact]
    public void One_who_buys_nothing_loses_before_the_seventh_level_is_won()
    {
        var totals = new Journey(game, new JourneyPlan(Levels: 7, Days: 1, Upgrades: false, StopAtLoss: true)).Campaign();

        Assert.InRange(totals.LastWon, 1, 6);
    }
}
