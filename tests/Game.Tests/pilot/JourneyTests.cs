/*
 * Lets the Journey bot play a campaign under a JourneyPlan and checks the totals it returns, so
 * that a change of balance or tutorials that spoils the early levels fails here. The plan decides
 * whether the bot buys upgrades and whether it stops at its first loss. The other tests check the
 * text of the summary from rows made by hand, and the way BuffPick values and chooses buff cards.
 */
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
        // One try means a win without a loss before it.
        Assert.All(totals.Levels.Take(3), row => Assert.Equal(1, row.Tries));
        Assert.True(totals.Levels[3].Fielded >= 2, totals.Levels[3].LineUp);
        Assert.All(totals.Levels, row => Assert.InRange(row.Minutes, 1.5, 4));
        // Each tutorial due by level 4 must have left its mark in the save; the default of 0 makes
        // a missing mark fail.
        Assert.All(TutorialAssetData.Current.tutorials.Where(step => step.levelRequire <= 4), step =>
            Assert.Equal(1, GamePropertyAssetDBData.GetIntValue(TutorialBase.SaveKeyOf(step.key), 0)));
    }

    [Fact]
    public void One_who_buys_nothing_loses_before_the_seventh_level_is_won()
    {
        var totals = new Journey(game, new JourneyPlan(Levels: 7, Days: 1, Upgrades: false, StopAtLoss: true)).Campaign();

        Assert.InRange(totals.LastWon, 1, 6);
        // The run ends at the first loss, so the longest run is 1 and falls on the level after the
        // last one won: with LastWon 4, on level 5.
        Assert.Equal((1, totals.LastWon + 1), (totals.LongestLossRun, totals.LongestLossLevel));
    }

    [Fact]
    public void The_summary_gives_the_share_lost_the_longest_run_of_losses_and_the_tries_of_every_level()
    {
        // Eleven levels with 17 tries in all, of which 11 won, leave 6 losses: 6 / 17 is 35%.
        // Level 3 took four tries, hence three losses in a row.
        var rows = new[] { 1, 1, 4, 1, 1, 1, 2, 1, 1, 1, 3 }
            .Select((tries, index) => new LevelRow(index + 1, tries, 1, 2.5, 1, "", 1, 20, true, 5)).ToList();

        var summary = new JourneyTotals(rows, Days: 2, Losses: 6, LongestLossRun: 3, LongestLossLevel: 3, LastWon: 11).Summary;

        Assert.Contains("in 2 days, 17 tries, 6 losses (35% of the tries), at most 3 in a row (level 3);", summary);
        // The bar sets off groups of ten levels, so an eleventh row is needed to see it.
        Assert.EndsWith("tries by level: 1 1 4 1 1 1 2 1 1 1 | 3", summary);
    }

    [Fact]
    public void A_player_who_reads_the_buff_cards_knows_every_kind_and_rarity_and_presses_the_one_worth_most()
    {
        foreach (var buff in GameAssetDataManager.Get<WaveBuffAssetData>().buffs)
        {
            var common = BuffPick.Worth(buff.title, $"buff_rarity_{WaveBuffRarity.Common}");
            Assert.True(buff.title == "buff_gold" ? common == 0 : common > 0, buff.title);
            // Legendary is worth three times common. For gold both sides are 0.
            Assert.Equal(3 * common, BuffPick.Worth(buff.title, $"buff_rarity_{WaveBuffRarity.Legendary}"), 1e-9);
        }

        game.Play("until \"Click to play\" 60\nclick btnStart\nuntil-no LoadingCover 60\nuntil btnStartLevel 60\nclick btnStartLevel\nfight BuffCard1 240");
        var cards = BuffPick.Cards();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card => Assert.Contains(GameAssetDataManager.Get<WaveBuffAssetData>().buffs, buff => buff.title == card.Name));
        Assert.All(cards, card => Assert.StartsWith("buff_rarity_", card.Rarity));
        var chosen = cards.Single(card => card.Card == BuffPick.Choose());
        // Cards of equal worth may tie, so the choice has to be no worse than the others, not
        // strictly better.
        Assert.All(cards, card => Assert.True(BuffPick.Worth(card.Name, card.Rarity) <= BuffPick.Worth(chosen.Name, chosen.Rarity)));
    }
}
