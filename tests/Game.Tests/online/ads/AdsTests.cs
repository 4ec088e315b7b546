/*
 * Tests rewarded videos, interstitials and the banner with the test class itself acting as the ad
 * provider. The manager asks it for ads through Load, which answers at once with an Ad or a
 * failure, and each Ad adds itself to the shown list when displayed. A test then calls End on it
 * to play the viewer's part, and reads the grants and failures counted by the callbacks in Watch.
 */
namespace Roadhold.Tests;

public sealed class AdsTests : SaveTest, IAdProvider
{
    private readonly List<Ad> shown = [];
    private readonly List<int> rewardedLoadTimes = [];
    private bool loadsFail;
    private int grants;
    private int failures;

    /// <summary>
    /// Created on first use and then kept, so loadsFail must be set before anything touches this
    /// property.
    /// </summary>
    private AdsManager Ads => field ??= Scenes.Root.Child("ads").Add(new AdsManager(this));

    void IAdProvider.Load(string unitId, Action<IFullScreenAd> onLoaded, Action<string> onFailed)
    {
        if (unitId == AdsSetting.RewardedUnitId)
        {
            rewardedLoadTimes.Add(Maths.RoundToInt(Time.RealNow));
        }

        if (loadsFail)
        {
            onFailed("no fill");
        }
        else
        {
            onLoaded(new Ad(shown));
        }
    }

    IBannerAd IAdProvider.CreateBanner(string unitId) => throw new NotSupportedException();

    [Theory]
    [InlineData("watched", 1.5f, 1.5f, 1, 0)]
    [InlineData("skipped", 0, 1, 0, 1)]
    [InlineData("broken", 1, 1, 0, 1)]
    public void Only_a_watched_video_grants_and_speed_and_volume_always_return(string end, float before, float after, int paid, int failed)
    {
        Time.Scale = before;
        Watch();
        // The second request, made while a video is up, must be ignored: one ad is shown, and
        // neither callback runs for the extra call.
        Watch();
        Assert.Equal((0, 0), (Time.EffectiveScale, Audio.MasterVolume));

        Assert.Single(shown).End(end);
        // The reward is not granted inside the ad's own callback; it arrives once the game has run
        // on.
        Assert.Equal(0, grants);
        Game.RunSeconds(6);

        // A scale of 0 before the video comes back as 1, so the game does not stay frozen.
        Assert.Equal((after, 1, paid, failed), (Time.EffectiveScale, Audio.MasterVolume, grants, failures));
        Assert.True(Ads.IsRewardedReady());
    }

    [Fact]
    public void Failed_loads_back_off_to_a_minute_and_a_request_meanwhile_fails_at_once()
    {
        loadsFail = true;
        Assert.False(Ads.IsRewardedReady());
        Game.RunSeconds(200);
        // The waits are 5, 10, 20, 40, 60 and 60 seconds. The next attempt would come at 255,
        // after the 200 seconds played.
        Assert.Equal([0, 5, 15, 35, 75, 135, 195], rewardedLoadTimes);

        Watch();
        Assert.Equal(1, failures);
    }

    [Fact]
    public void Interstitials_grow_rarer_keep_clear_of_a_reward_and_can_be_bought_off()
    {
        // The first interstitial needs more than 300 seconds and the next more than 330, so the
        // gap grows by 30.
        Assert.Equal([false, true, false, true], [ShowsAfter(300), ShowsAfter(1), ShowsAfter(330), ShowsAfter(1)]);

        Game.Clock.Advance(TimeSpan.FromHours(1));
        Watch();
        shown[^1].End("watched");
        // An hour has gone by, so only the video just watched can hold the ad back, and it does so
        // for 30 seconds.
        Assert.Equal([false, true], [ShowsAfter(30), ShowsAfter(1)]);

        Wallet.removeAds = 1;
        Assert.False(ShowsAfter(3600));
    }

    [Fact]
    public void The_banner_goes_as_soon_as_it_is_bought_off()
    {
        Scenes.Root.Child("banner").Add(new BannerManager { showOnStart = true });
        Game.Play("until BannerPlaceholder 1");

        Wallet.removeAds = 1;

        Game.Play("until-no BannerPlaceholder 0.1");
    }

    private void Watch() => Ads.ShowRewardVideoAds(() => grants++, () => failures++);

    private bool ShowsAfter(int seconds)
    {
        // Reading Ads first creates the manager before the clock moves, so that the seconds count
        // from its start.
        var (ads, before) = (Ads, shown.Count);
        Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        ads.ShowInterstitialAd();
        // An ad that did appear is closed at once, or it would still be up at the next call.
        shown.Skip(before).FirstOrDefault()?.End("skipped");
        return shown.Count > before;
    }

    private sealed class Ad(List<Ad> shown) : IFullScreenAd
    {
        public bool CanShow => true;

        public Action<string> End { get; private set; } = null!;

        public void Show(Action? onReward, Action onClosed, Action<string> onFailed)
        {
            shown.Add(this);
            // Set by Show, so it is null until then. Any word other than the two known ones is
            // passed on as the failure's text.
            End = how => (how switch { "watched" => onReward + onClosed, "skipped" => onClosed, _ => () => onFailed(how) })!();
        }

        public void Destroy() { }
    }
}
