namespace Roadhold.Battle;

/// <summary>Pays coins and scrap for the time away from the idle road, up to six hours; advertisements raise the claim.</summary>
public sealed partial class PopupOfflineReward : SingletonPopup<PopupOfflineReward>
{
    public const int claim6hPerDay = 2;
    private const int maxValue = GameConstant.OFFLINE_MAX_MINUS;
    private const float AdMultiple = 1.5f;
    private const float PayDelay = 1;
    private const int KeyCrate = 1;
    private const int BaseCoinsPerMinute = 50;
    private const int CoinsPerStretch = 125;
    private const int StretchKm = 25;

    private Image minusSlider = null!;
    private Label tmpProgress = null!;
    private Label tmpScrap = null!;
    private Label tmpCoin = null!;
    private Label tmp6hCounter = null!;
    private Button btn6h = null!;
    private Button btnClaim = null!;
    private Button btnMutiple = null!;
    private Node objKey = null!;
    private int minusValue;
    private bool isPaying;
    private bool payingSixHours;

    /// <summary>Raised after every claim.</summary>
    public static event Action? OnClaimEv;

    // Set back to 0 when a new day of play begins (DailyLogin), which a date does once: a clock set to another date and back
    // brings no more claims.
    private static int SixHourClaimsToday => GamePropertyAssetDBData.GetIntValue(GameConstant.OFFLINE_6H_CLAIM, 0);

    public static int GetCoinPerMin() => IdleDataManager.GetInstance().GetProgress() / StretchKm * CoinsPerStretch + BaseCoinsPerMinute;

    public void SetMinute(int value) => minusValue = Math.Clamp(value, 0, maxValue);

    public void SetTimeOffline(int minus)
    {
        SetMinute(minus);
        minusSlider.Fill = (float)minusValue / maxValue;
        tmpProgress.SetTerm("offline_time", minusValue / TimeSpan.MinutesPerHour, minusValue % TimeSpan.MinutesPerHour);
        objKey.SetActive(minusValue >= maxValue);
        tmpScrap.Text = $"{minusValue}";
        tmpCoin.Text = MPHelper.FormatGameMoney(GetCoinPerMin() * minusValue);
        RefreshButtons();
    }

    public void ClaimAction()
    {
        OnClaim(1);
        FireBaseReportManager.GetInstance().NewEvent("CLAIM_OFFLINEnormal");
    }

    public void MutipleClaimAction() => AdsManager.Instance.ShowRewardVideoAds(() => PaySoon(minusValue, AdMultiple, "CLAIM_OFFLINE_x1.5"));

    public void _6HAction() => AdsManager.Instance.ShowRewardVideoAds(() =>
    {
        payingSixHours = true;
        PaySoon(maxValue, 1, "CLAIM_OFFLINE_6h");
    });

    public void OnClaim(float mutiple)
    {
        TracePayment(1);
        var rewards = RewardsFor(minusValue, mutiple);
        TracePayment(2);
        MainController.GetInstance().ShowPopupClaimItem(MarkClaimed, rewards, CurrencySource.Offline);
        TracePayment(3);
        SetTimeOffline(0);
        if (Node.ActiveSelf)
            ClosePopup();
        OnClaimEv?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshButtons();
    }

    // Error level is meant for these steps, so that a log that keeps only errors still shows how far a claim got.
    private static void TracePayment(int step) => Log.Error($"Ads => ShowRewardVideoAds => OnClaim {step}");

    private static List<BonusItems> RewardsFor(int minutes, float multiple)
    {
        List<BonusItems> rewards =
        [
            BonusItems.Of(BonusItemType.Coins, (int)(GetCoinPerMin() * minutes * multiple), id: -1),
            BonusItems.Of(BonusItemType.Scrap, (int)(minutes * multiple), id: -1),
        ];
        if (minutes >= maxValue)
            rewards.Add(BonusItems.Of(BonusItemType.Treasure, 1, KeyCrate));
        return rewards;
    }

    // A delayed call outlives the popup's closing, and the buttons stay locked through a reopening: the claim is paid exactly once.
    private void PaySoon(int minutes, float multiple, string eventName)
    {
        isPaying = true;
        RefreshButtons();
        FireBaseReportManager.GetInstance().NewEvent(eventName);
        this.Delay(PayDelay, () =>
        {
            isPaying = false;
            SetMinute(minutes);
            OnClaim(multiple);
        });
    }

    // The day's six-hour claim is counted with the promise, so that a kill during the wait costs it nothing.
    private void MarkClaimed()
    {
        if (payingSixHours)
            CountSixHourClaim();
        GamePropertyAssetDBData.SetDateTime(GameConstant.OFFLINE_REWARD, GameClock.NowText);
    }

    private void CountSixHourClaim()
    {
        GamePropertyAssetDBData.SetIntValue(GameConstant.OFFLINE_6H_CLAIM, Saturating.Add(SixHourClaimsToday, 1));
        GamePropertyAssetDBData.SetDateTime(GameConstant.OFFLINE_6H_CLAIM_TIME, GameClock.NowText);
        payingSixHours = false;
    }

    private void RefreshButtons()
    {
        // A six-hour claim on its way counts already.
        var claimsLeft = Math.Max(0, claim6hPerDay - SixHourClaimsToday - (payingSixHours ? 1 : 0));
        tmp6hCounter.Text = $"{claimsLeft}";
        btn6h.Interactable = !isPaying && claimsLeft > 0;
        btnClaim.Interactable = btnMutiple.Interactable = !isPaying && minusValue > 0;
    }
}
