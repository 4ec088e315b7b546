/*
 * Tests the popup that pays for time spent away from the idle mode. Open creates the popup and
 * hands it a number of minutes; the tests then claim through an advertisement, move the clock or
 * leave the scene, and check the wallet or whether a button can be pressed. The daily limit on
 * six-hour claims lives in stored properties, which DailyLogin.CheckDailyLogin resets when it sees
 * a new day, so tests move the clock first and call it afterwards.
 */
namespace Roadhold.Tests;

public sealed class OfflineRewardTests : BattleTest
{
    /// <summary>
    /// Runs before each test case, so the popup is always opened at kilometre 30, on which the
    /// expected amounts rest.
    /// </summary>
    public OfflineRewardTests() => Enter(GameMode.Idle, 30);

    /// <summary>
    /// Six hours pay 63000 coins and 360 scrap, or 175 and 1 a minute. For 100 minutes that is
    /// 17500 and 100, and the multiplied claim pays one and a half times as much.
    /// </summary>
    [Theory]
    [InlineData("btnMutiple", 26250, 150)]
    [InlineData("btn6h", 63000, 360)]
    public void A_watched_claim_pays_once_even_if_the_popup_is_closed_and_reopened(string button, double coins, double scrap)
    {
        var popup = Open(100);
        Game.Play($"click {button}");
        WatchAd();
        popup.ClosePopup();
        Game.RunSeconds(0.2f);
        Open(100);
        Assert.False(CanPress(popup, "btnClaim"));

        Game.Play("until btnBack\nwait 3");
        Assert.Equal((coins, scrap, 0), (Wallet.money, Wallet.scrap, Wallet.removeAds));
    }

    [Fact]
    public void A_watched_claim_is_paid_even_if_the_scene_is_left_at_once()
    {
        var popup = Open(100);
        Game.Play("click btn6h");
        WatchAd();
        popup.ClosePopup();

        Game.Play("scene HomeSceneCampaign\nuntil btnBack 10");

        Assert.Equal(63000, Wallet.money);
    }

    [Fact]
    public void The_six_hour_claims_return_when_a_new_day_begins_on_the_same_day_of_a_later_month()
    {
        DailyLogin.CheckDailyLogin(GameClock.Now);
        GamePropertyAssetDBData.SetIntValue(GameConstant.OFFLINE_6H_CLAIM, 2);
        var popup = Open(0);
        Assert.False(CanPress(popup, "btn6h"));

        // Exactly one month on, the day of the month is the same, so a check that compared only
        // that number would miss the new day.
        Game.Clock.Advance(GameClock.Now.AddMonths(1) - GameClock.Now);
        DailyLogin.CheckDailyLogin(GameClock.Now);
        Assert.True(CanPress(Open(0), "btn6h"));
    }

    [Fact]
    public void A_day_ahead_and_back_brings_the_six_hour_claims_back_for_each_date_once()
    {
        var first = GameClock.Now;
        // Offsets from the first date, visited in this order. Tomorrow returns the claims, going
        // back to today does not, tomorrow a second time does not either, and only the day after
        // does so again.
        DailyLogin.CheckDailyLogin(first);
        (int Day, bool Back)[] starts = [(1, true), (0, false), (1, false), (2, true)];

        Assert.All(starts, start =>
        {
            TakeBothSixHourClaims();
            Game.Clock.Now = first.AddDays(start.Day);
            DailyLogin.CheckDailyLogin(GameClock.Now);
            Assert.Equal(start.Back, CanPress(Open(0), "btn6h"));
        });
    }

    // As the claims themselves store them.
    private static void TakeBothSixHourClaims()
    {
        GamePropertyAssetDBData.SetIntValue(GameConstant.OFFLINE_6H_CLAIM, 2);
        GamePropertyAssetDBData.SetDateTime(GameConstant.OFFLINE_6H_CLAIM_TIME, GameClock.NowText);
    }

    [Fact]
    public void A_clock_set_back_shows_no_time_and_nothing_to_claim()
    {
        // Negative minutes are what a clock set back produces; they must show as zero and not as a
        // negative time or reward.
        var popup = Open(-90);
        Game.Play("until \"0H 0M\" 1\nexpect tmpScrap/\"0\"");
        Assert.False(CanPress(popup, "btnClaim"));
    }

    private static bool CanPress(PopupOfflineReward popup, string button) => popup.Node.Find(button)!.Require<Button>().Interactable;

    private static PopupOfflineReward Open(int minutes)
    {
        var popup = PopupManager.CreateNewInstance<PopupOfflineReward>()!;
        popup.SetTimeOffline(minutes);
        return popup;
    }
}
