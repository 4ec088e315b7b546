/*
 * Compares the reward names on the campaign win panel with the same names in the claim popup that
 * follows it. The test fills in the rewards of a level, wins its last wave and redraws the panel's
 * list with one reward, then two, up to the full list, checking the layout and noting the name
 * sizes each time. Only then does it press btnClaim, because the popup supplies the sizes that the
 * noted ones are held against.
 */
namespace Roadhold.Tests;

public sealed class WinPanelTests : BattleTest
{
    // Font sizes are compared in design pixels; a shrink step of the fitting is far larger than this.
    private const float Tolerance = 0.5f;

    [Theory]
    [InlineData("English")]
    [InlineData("Brazilians")]
    public void Every_count_of_rewards_from_one_to_six_keeps_its_cells_inside_the_board_and_its_names_as_large_as_the_claim_popup_shows_them(
        string language)
    {
        Game.Play($"language {language}");
        Enter(GameMode.Campaign, 1);
        var level = GamePlayCampaignController.Current.Waves.GetCurrentLevel()!;
        (level.treasureKey, level.itemID, level.heroID, level.numbHeroCard, level.skillItemID, level.numbSkillItem) = (2, 10, 5, 20, 2, 3);
        // The wave index counts from zero, so this is the last wave and the single KillWave below
        // wins the level.
        Waves.SetWave(GamePlayCampaignController.Current.GetWaveCount() - 1);
        Game.Play("click btnStartLevel");
        AwaitFighting();
        KillWave();
        Game.Play("until btnClaim");

        var list = Scenes.Root.Subtree().Single(node => node.Name == "listItem");
        var all = LevelRewards.Of(level);
        Dictionary<int, Dictionary<string, float>> shown = [];
        for (var count = 1; count <= all.Count; count++)
        {
            ResultLayout.ShowRewards(list, all.GetRange(0, count));
            Game.RunFrames();
            Assert.Equal(count, CellsIn(list).Count);
            AssertInsideTheBoard(list);
            shown[count] = NameSizes(list);
        }

        Game.Play("click btnClaim\nuntil btnBack 30");
        var claimed = NameSizes(PopupClaimBonusItem.Instance!.Node);
        Assert.Equal(all.Count, claimed.Count);
        foreach (var (count, names) in shown)
        {
            // A larger name passes; only one that is smaller by more than the tolerance fails.
            foreach (var (name, size) in names)
                Assert.True(size >= claimed[name] - Tolerance, $"{count} rewards: '{name}' at {size:0.#} px, {claimed[name]:0.#} px in the claim popup");
        }
    }

    private static List<Node> CellsIn(Node list) => [.. list.Subtree().Where(node => node.Get<BonusItemUI>() is not null)];

    /// <summary>
    /// The name is the key, so two rewards with the same text would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, float> NameSizes(Node within) => CellsIn(within)
        .Select(cell => cell.Subtree().Single(node => node.Name == "itemName").Require<Label>())
        .ToDictionary(label => label.PlainText, label => label.ShownFontSize);

    private static void AssertInsideTheBoard(Node list)
    {
        var board = list.Parent!.Require<UiRect>().WorldBounds;
        var cells = CellsIn(list).ConvertAll(cell => cell.Require<UiRect>().WorldBounds);
        // A cell equals its intersection with the board only when no part of it sticks out.
        Assert.All(cells, cell => Assert.Equal(cell, cell.Intersect(board)));
        // Pairs each cell with the later ones, so three cells give (0,1), (0,2) and (1,2), and no
        // cell meets itself.
        Assert.All(cells.SelectMany((first, i) => cells.Skip(i + 1).Select(second => (first, second))),
            pair => Assert.False(pair.first.Overlaps(pair.second)));
    }
}
