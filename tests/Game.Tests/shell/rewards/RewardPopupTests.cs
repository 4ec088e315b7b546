/*
 * Checks that rewards are paid and callbacks run exactly once, however a claim popup ends, and how
 * reward amounts are shown. Show claims one gem reward per number and counts the callback of the
 * claim. The amounts in a test add up differently for each selection, so the number of gems tells
 * which rewards have been paid.
 */
namespace Roadhold.Tests;

public sealed class RewardPopupTests : HomeTest
{
    private int callbacks;

    private static PopupClaimBonusItem Claim => PopupClaimBonusItem.Instance!;

    [Theory]
    [InlineData("by itself")]
    [InlineData("back key")]
    [InlineData("controller")]
    [InlineData("deactivation")]
    public void However_a_claim_closes_every_reward_is_saved_once_and_every_callback_runs_once(string how)
    {
        Show(1, 2);
        Game.RunSeconds(0.6f);
        // The second claim joins while the first is still open, so its rewards and its callback
        // must not replace those waiting.
        Show(4, 8);
        Game.RunSeconds(0.6f);
        // 1, 2 and 4 are in the wallet by now; the 8 is still to come, and so are both callbacks.
        Assert.Equal((7, 0), (Wallet.diamond, callbacks));

        Action close = how switch
        {
            "back key" => PressBack,
            "controller" => Claim.popupController.ClosePopup,
            "deactivation" => () => Claim.Node.SetActive(false),
            _ => () => Game.RunSeconds(3.5f),
        };
        close();
        Game.RunSeconds(0.3f);
        // The total is read from the database, so the last reward must be committed and not only
        // shown.
        Assert.Equal((15, 2), (Committed<int>("select diamond from PlayerDataModel"), callbacks));

        Game.RunSeconds(5);
        // Time goes on after the close to catch a late second payment or callback.
        Assert.Equal((15, 2), (Wallet.diamond, callbacks));
    }

    [Fact]
    public void Quitting_saves_the_rest_and_runs_no_callback()
    {
        Show(1, 2, 4);
        Game.RunSeconds(0.6f);

        Restart();

        // Rewards not yet shown are paid on quitting, but the callbacks belong to a game that is
        // gone.
        Assert.Equal((7, 0), (Wallet.diamond, callbacks));
    }

    [Fact]
    public void A_close_callback_may_start_the_next_claim()
    {
        App.ShowPopupClaimItem([], CurrencySource.Other, () => Show(3));
        Game.Play("until \"+3\" 4");
        // The callback of the new claim has not run yet, because that claim is still open.
        Assert.Equal((3, 0), (Wallet.diamond, callbacks));
    }

    /// <summary>
    /// Each case is given rank 3, but only the weapon shows it. Coins are shortened, while a number
    /// of weapons is written out.
    /// </summary>
    [Theory]
    [InlineData(BonusItemType.Coins, 1500, 0, "+1.5K", null)]
    [InlineData(BonusItemType.HeroCard, 5, 2, "<sprite=12>5", null)]
    [InlineData(BonusItemType.ItemWeapon, 1500, 3, "+1500", 3)]
    public void A_reward_shows_its_amount_and_only_ranked_things_a_rank(BonusItemType type, int count, int id, string amount, int? rank)
    {
        var look = RewardLook.Of(BonusItems.Of(type, count, id, rank: 3))!;
        Assert.Equal((amount, rank), (look.Amount, look.Rank));
    }

    [Fact]
    public void A_new_count_up_replaces_the_running_one()
    {
        App.ShowPopupAddMoney(1000, 900, 0, 0);
        Game.RunSeconds(0.2f);
        // Comes 0.2 s into the first count-up; if that one went on, its larger amounts would turn
        // up in the texts below.
        App.ShowPopupAddMoney(0, 25, 0, 0);
        var label = PopupAddMoney.Instance!.Node.Find("lblGems")!.Require<Label>();
        List<string> shown = [];
        for (var frame = 0; frame < 60; frame++)
        {
            Game.RunFrames();
            shown.Add(label.Text);
        }

        // The steps are 3 gems each, and the last one is cut so that it ends on 25 and not on 27.
        Assert.Equal(["", "+3", "+6", "+9", "+12", "+15", "+18", "+21", "+24", "+25"], shown.Distinct());
        Game.Play("expect-no lblCoins");
    }

    private void Show(params int[] gems) =>
        App.ShowPopupClaimItem([.. gems.Select(count => BonusItems.Of(BonusItemType.Gem, count))], CurrencySource.Other, () => callbacks++);
}
