/*
 * Moves progress through the campaign and idle managers, restarts the game, and then checks what
 * the save gave back rather than what memory still held.
 */
namespace Roadhold.Tests;

public sealed class ProgressTests : SaveTest
{
    [Fact]
    public void TheCampaignStopsAtItsLastLevelButStillTellsItsListeners()
    {
        GameModeManager.SetGameMode(GameMode.Rush);
        List<int> told = [];
        GameEvent.OnProgessChange += told.Add;
        var record = GameModeDataManager.GetInstance();
        record.SetProgress(29);
        record.SetWave(4);
        record.OnPassProgress();
        // The first pass moves 29 to 30. The second finds 30 and stays there, yet raises the event
        // again, hence two 30s in the list. Wave 4 is back at 0 by the end.
        record.OnPassProgress();
        Restart();

        Assert.Equal([30, 30], told);
        Assert.Equal((30, 0), (CampaignDataManager.GetInstance().GetProgress(), CampaignDataManager.GetInstance().GetWave()));
        Assert.Equal(0, IdleDataManager.GetInstance().GetProgress());
    }

    [Theory]
    [InlineData(75, 75, 0)]
    [InlineData(95, 95, 1.87)]
    [InlineData(95, 200, 1.5)]
    public void APrestigeTradesTheRunForResearchPoints(int km, int best, double points)
    {
        var idle = IdleDataManager.GetInstance();
        // The best distance is set first so that the lower one leaves it standing. At 95 km a best
        // of 200 pays 1.5 points, where a best of 95 pays 1.87.
        idle.SetProgress(best);
        idle.SetProgress(km);
        idle.AddProgressClaim(5);
        AutoDataManager.GetInstance().SetAutoUpgrade(2, true);
        Wallet.money = 500;
        var starter = Player.GetHeroDBModel(1)!;
        (starter.level, starter.idleLevel) = (12, 40);

        idle.ResetLevel();
        PlayerManager.GetInstance().ResetIdle();
        Restart();

        Assert.Equal(points, Wallet.reSearchPoint, 0.001);
        // Only the idle level falls back, from 40 to 1; the campaign level 12 outlives the reset.
        Assert.Equal((0d, 12, 1), (Wallet.money, Player.GetHeroDBModel(1)!.level, Player.GetHeroDBModel(1)!.idleLevel));
        var row = IdleDataManager.GetInstance().dataModel;
        Assert.Equal(
            (0, best, 1, "5", "-1/-1/-1/-1"), (row.progress, row.highestProgress, row.resetCount, row.progressClaimList, row.lineUp));
        Assert.DoesNotContain(1, AutoDataManager.GetInstance().GetAutoUpgradeList());
    }
}
