/*
 * Loads both kinds of advertisement on Awake and replaces each after it has been shown.
 * Interstitials are paced by the time since the last one and since the last reward, and their
 * requests carry no callbacks. A rewarded showing stores the caller's two actions, pauses and
 * mutes the game, and ends in OnRewardedClosed or OnRewardedShowFailed; both go through
 * EndShowing, which undoes the pause and hands the actions back. Failed rewarded loads are retried
 * with growing delays.
 */
namespace Roadhold.Online;

/// <summary>Keeps an interstitial and a rewarded advertisement loaded, paces the first and hands out the reward of the second.</summary>
public sealed class AdsManager(IAdProvider provider) : Component
{
    /// <summary>
    /// The gap between interstitials grows with each showing: more than 300 seconds before the
    /// first, 330 before the second, 360 before the third.
    /// </summary>
    private const int AdsWaitingTime = 300;
    private const int AdsWatingStep = 30;
    private const int QuietSecondsAfterReward = 30;
    private const float MIN_RETRY_DELAY = 5;
    private const float MAX_RETRY_DELAY = 60;

    private static AdsManager? current;

    private IFullScreenAd? _interstitialAd;
    private IFullScreenAd? _rewardedAd;
    /// <summary>
    /// Starting at the present makes the first interstitial wait out the full gap after this
    /// manager is created.
    /// </summary>
    private DateTime lastShowInterstitialTime = Device.UtcNow;
    /// <summary>
    /// Lies far enough back that the quiet time after a reward does not count before one has been
    /// earned.
    /// </summary>
    private DateTime lastShowRewarded = Device.UtcNow.AddMinutes(-30);
    private int showInterCount;
    private Action? pendingRewardAction;
    private Action? failedRewardAction;
    private Tween? pendingReload;
    private int rewardedRetryCount;
    private bool getRewarded;
    private bool isLoadingRewarded;
    private bool isShowingRewarded;

    public AdsManager() : this(new PlaceholderAdProvider()) { }

    public static AdsManager Instance => current ?? Persistent.Create<AdsManager>();

    /// <summary>Whether the player has bought off the interstitial and the banner. Rewarded advertisements stay.</summary>
    public static bool AdsRemoved => GameDataManager.GetInstance().playerData is { _playerdata.removeAds: > 0 };

    public IAdProvider Provider => provider;

    public bool IsRewardedReady() => _rewardedAd is { CanShow: true };

    /// <summary>Shows the interstitial if one is due; a request that comes too early is dropped.</summary>
    public void ShowInterstitialAd()
    {
        if (AdsRemoved)
        {
            return;
        }

        if (_interstitialAd is not { CanShow: true })
        {
            Log.Info("Interstitial not ready");
            return;
        }

        if (SecondsSince(lastShowInterstitialTime) > AdsWaitingTime + (AdsWatingStep * showInterCount)
            && SecondsSince(lastShowRewarded) > QuietSecondsAfterReward)
        {
            // Count and clock move on before the showing and are not put back if it fails, so a
            // failed attempt also starts a new, longer gap.
            showInterCount++;
            lastShowInterstitialTime = Device.UtcNow;
            // Closing leads straight to LoadInterstitialAd, which discards the used advertisement
            // and fetches the next.
            _interstitialAd.Show(null, LoadInterstitialAd, OnInterstitialShowFailed);
        }
    }

    /// <summary>Pauses the game for a rewarded video. <paramref name="onComplete"/> runs a frame after it has paid and closed.</summary>
    public void ShowRewardVideoAds(Action? onComplete, Action? onFailed = null)
    {
        // A request during a showing is dropped without calling either of its actions, which keeps
        // the stored pair of the running one intact.
        if (isShowingRewarded)
        {
            return;
        }

        if (_rewardedAd is not { CanShow: true } ad)
        {
            // The load serves a later request; this one fails at once, even if the provider
            // answers immediately.
            LoadRewardedAd();
            onFailed?.Invoke();
            return;
        }

        (isShowingRewarded, getRewarded) = (true, false);
        (pendingRewardAction, failedRewardAction) = (onComplete, onFailed);
        Time.SetFactor(this, 0);
        Audio.MasterVolume = 0;
        ad.Show(OnRewardEarned, OnRewardedClosed, OnRewardedShowFailed);
    }

    protected override void Awake()
    {
        if (Persistent.KeepFirst(ref current, this))
        {
            LoadInterstitialAd();
            LoadRewardedAd();
        }
    }

    private static double SecondsSince(DateTime moment) => (Device.UtcNow - moment).TotalSeconds;

    private static void Discard(ref IFullScreenAd? ad)
    {
        ad?.Destroy();
        ad = null;
    }

    private void LoadInterstitialAd()
    {
        Discard(ref _interstitialAd);
        provider.Load(AdsSetting.InterstitialUnitId, ad => _interstitialAd = ad, LogFailure);

        static void LogFailure(string error) => Log.Warning("Interstitial load failed: " + error);
    }

    private void OnInterstitialShowFailed(string error)
    {
        Log.Warning("Interstitial show failed: " + error);
        LoadInterstitialAd();
    }

    private void LoadRewardedAd()
    {
        // These guards let the retry timer, a closed showing and a failed request all call this
        // freely, with one load at a time and no ready advertisement thrown away.
        if (isLoadingRewarded || isShowingRewarded || IsRewardedReady())
        {
            return;
        }

        // Must be set before Load, since a provider may answer within the call. Set afterwards, it
        // would overwrite the false from OnRewardedLoaded and block all later loads.
        isLoadingRewarded = true;
        Discard(ref _rewardedAd);
        provider.Load(AdsSetting.RewardedUnitId, OnRewardedLoaded, OnRewardedLoadFailed);
    }

    private void OnRewardedLoaded(IFullScreenAd ad)
    {
        Log.Info("[Ads] Rewarded loaded successfully.");
        (isLoadingRewarded, rewardedRetryCount, _rewardedAd) = (false, 0, ad);
    }

    private void OnRewardedLoadFailed(string error)
    {
        Log.Warning("Rewarded load failed: " + error);
        isLoadingRewarded = false;
        ScheduleReload();
    }

    private void ScheduleReload()
    {
        // A retry that is already waiting is enough, and a second one would also push the delay up
        // too early.
        if (pendingReload is { IsActive: true })
        {
            return;
        }

        // Doubles from 5 seconds up to the cap: 5, 10, 20, 40, then 60 each time. A successful
        // load sets the count back to 0.
        var delay = Math.Min(MIN_RETRY_DELAY * MathF.Pow(2, rewardedRetryCount++), MAX_RETRY_DELAY);
        Log.Info($"[Ads] Retry Rewarded in {delay}s");
        pendingReload = this.DelayReal(delay, LoadRewardedAd);
    }

    /// <summary>
    /// Only notes the reward; the caller is paid in OnRewardedClosed, once the game runs again.
    /// </summary>
    private void OnRewardEarned() => (getRewarded, lastShowRewarded) = (true, Device.UtcNow);

    private void OnRewardedClosed()
    {
        // Has to come before LoadRewardedAd, which returns early while a showing is marked as
        // running. It leaves getRewarded alone, so the check below still sees this showing's
        // result.
        var (onComplete, onFailed) = EndShowing();
        LoadRewardedAd();
        if (!getRewarded)
        {
            Log.Info("Rewarded ad closed without reward.");
            onFailed?.Invoke();
        }
        else if (onComplete is not null)
        {
            Dispatcher.Enqueue(onComplete);
        }
    }

    private void OnRewardedShowFailed(string error)
    {
        Log.Warning("Rewarded show failed: " + error);
        var (_, onFailed) = EndShowing();
        ScheduleReload();
        onFailed?.Invoke();
    }

    // The game gets its speed and sound back before the caller's code runs, so that nothing there can leave it paused.
    private (Action? OnComplete, Action? OnFailed) EndShowing()
    {
        // Copied before the fields are cleared, so that a caller's action can start another
        // showing without losing its own actions.
        var actions = (pendingRewardAction, failedRewardAction);
        (isShowingRewarded, pendingRewardAction, failedRewardAction) = (false, null, null);
        Time.ClearFactor(this);
        // Lifts a scale below 1 to 1 and leaves a faster one as it is: 0 becomes 1, 2 stays 2.
        Time.Scale = Math.Max(Time.Scale, 1);
        Audio.MasterVolume = 1;
        Discard(ref _rewardedAd);
        return actions;
    }
}
