namespace Roadhold.Tests;

public sealed class WinPanelTests : BattleTest
{
    [Fact]
    public void Every_count_of_rewards_from_one_to_six_keeps_its_cells_side_by_side_inside_the_board()
    {
        Enter(GameMode.Campaign, 1);
        var level = GamePlayCampaignController.Current.Waves.GetCurrentLevel()!;
        (level.treasureKey, level.itemID, level.heroID, level.numbHeroCard, level.skillItemID, level.numbSkillItem) = (2, 3, 5, 20, 2, 3);
        Waves.SetWave(GamePlayCampaignController.Current.GetWaveCount() - 1);
        Game.Play("click btnStartLevel");
        AwaitFighting();
        KillWave();
        Game.Play("until btnClaim");

        var row = Scenes.Root.Subtree().Single(node => node.Name == "listItem");
        Assert.Equal(6, row.Children.Count(cell => cell.Get<BonusItemUI>() is not null));
        AssertInsideTheBoard(row);

        var all = LevelRewards.Of(level);
        for (var count = 1; count < all.Count; count++)
        {
            ResultLayout.ShowRewards(row, all.GetRange(0, count));
            Game.RunFrames();
            Assert.Equal(count, row.Children.Count);
            AssertInsideTheBoard(row);
        }
    }

    private static void AssertInsideTheBoard(Node row)
    {
        var board = row.Parent!.Require<UiRect>().WorldBounds;
        var cells = row.Children.Select(cell => cell.Require<UiRect>().WorldBounds).ToList();
        Assert.All(cells, cell => Assert.Equal(cell, cell.Intersect(board)));
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
    }
}
