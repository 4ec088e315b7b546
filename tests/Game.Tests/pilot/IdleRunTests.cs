namespace Roadhold.Tests;

public sealed class IdleRunTests
{
    /// <summary>A short drive with a sitting of five minutes: the bot must leave, come back to the offline reward and go on.</summary>
    [Fact]
    public void TheBotDrivesOnAcrossSittingsAndPrintsARowPerTenKilometres()
    {
        var output = new StringWriter();
        using var game = new GameHarness(new HarnessOptions { Output = output });
        game.Play("skip-tutorials\nreach campaign 6\nfield 1 2\nuntil \"Click to play\" 60\nclick btnStart");
        var plan = new IdlePlan(Runs: 1, MostHours: 0.25, Sitting: TimeSpan.FromMinutes(5), Away: TimeSpan.FromHours(1), AutoTrial: true);

        var laps = new IdleRun(game, plan).Drive();

        var lap = Assert.Single(laps);
        Assert.False(lap.Prestiged);
        Assert.InRange(lap.Km, 10, GameConstant.KM_RESET_REQUIRE);
        Assert.InRange(lap.Played.TotalMinutes, 15, 16);
        var rows = output.ToString().Split('\n').Where(line => line.TrimStart().StartsWith("1 ", StringComparison.Ordinal)).ToList();
        Assert.Equal(lap.Km / 10 + 1, rows.Count);
        Assert.Equal(GameConstant.HomeSceneIdle, Scenes.ActiveName);
    }
}
