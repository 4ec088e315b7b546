/*
 * Runs the victory panel from rating to claim. OnEnable works out the rewards and then starts the
 * star sequence, which shows the claim buttons at its end. A claim multiplies levelRewards, hides
 * the panel and passes the result on to the claim popup, along with the callbacks that credit the
 * claim and prepare the next level. Rewards must be set before the buttons appear, because
 * ShowButtons checks them to decide on doubling.
 */
namespace Roadhold.Battle;

/// <summary>The panel after a won level: it rates the fight, shows the rewards and claims them.</summary>
public sealed partial class PopupCampaignWin : Component
{
    private const float StarPause = 0.25f;
    private const float StarPunchTime = 0.2f;
    private const float StarPunch = 0.2f;
    private const float ThreeStarHealth = 0.9f;
    private const float TwoStarHealth = 0.6f;

    private readonly List<Image> stars = [];
    private Button btnClaim = null!;
    private Button btnClaimx2 = null!;
    private Node listItem = null!;
    private Tween? starSequence;
    private List<BonusItems> levelRewards = [];

    private static GamePlayCampaignController Flow => GamePlayCampaignController.Current;

    /// <summary>
    /// The limits differ at their edges: exactly 0.9 earns three stars, but exactly 0.6 earns one
    /// and 0.61 two.
    /// </summary>
    public static int StarsFor(float jeepHealth) => jeepHealth >= ThreeStarHealth ? 3 : jeepHealth > TwoStarHealth ? 2 : 1;

    public static int GetStarCount() => StarsFor(Flow.jeep.fakeHero.currentHpRate);

    public void OnClickClaim() => ClaimRewards(1);

    /// <summary>
    /// The claim sits in the callback, so the click alone pays nothing and leaves the panel open.
    /// </summary>
    public void OnClickClaimx2() => AdsManager.Instance.ShowRewardVideoAds(() => ClaimRewards(2));

    public void ClaimRewards(int multiplier)
    {
        // New items are made, so levelRewards keeps its single amounts.
        var rewards = levelRewards.ConvertAll(reward => BonusItems.Of(reward.bonusItemTypes, reward.numbItems * multiplier, reward.itemID));
        Node.SetActive(false);
        // With nothing to show, the popup is skipped and its two callbacks run directly, the claim
        // before the next level.
        if (rewards.Count == 0)
        {
            Flow.OnClaimLevelReward();
            ShowStartUI();
        }
        else
        {
            MainController.GetInstance().ShowPopupClaimItem(Flow.OnClaimLevelReward, rewards, CurrencySource.Other, ShowStartUI);
        }
    }

    protected override void OnEnable()
    {
        SoundManager.instance.PlaySound(SoundKey.WinSound);
        ShowRewards();
        ShowStars(GetStarCount());
    }

    protected override void OnDisable() => starSequence?.Kill();

    private static void ShowStartUI() => Flow.PrepareNextLevelAfterClaim();

    private void ShowRewards()
    {
        var level = Flow.Waves.GetLevelDataForReward();
        // Without level data the list is empty, and both the report and the advertisement are
        // skipped.
        levelRewards = level is null ? [] : LevelRewards.Of(level);
        ResultLayout.ShowRewards(listItem, levelRewards);
        if (level is null)
            return;

        FireBaseReportManager.GetInstance().NewEvent($"Win_{level.zoneId}_{level.id}");
        if (Flow.GetData().GetMaxProgress() > GameConstant.STAGE_ADS_UNLOCK)
            AdsManager.Instance.ShowInterstitialAd();
    }

    private void ShowStars(int count)
    {
        btnClaim.Node.SetActive(false);
        btnClaimx2.Node.SetActive(false);
        var sequence = new Sequence(this).AppendInterval(ResultLayout.EntranceTime);
        foreach (var (index, star) in stars.Index())
        {
            // The panel is reused, so stars lit last time are emptied, and a scale left over from
            // a killed punch is undone.
            star.Sprite = Sprites.Get(StarEmpty);
            star.Node.LocalScale = Vector2.One;
            if (index < count)
                sequence.AppendCallback(() => Light(star));
            // Unearned stars are punched too, so the buttons come after the same time for any
            // rating: the entrance plus 3 * (0.2 + 0.25) = 1.35 seconds.
            sequence.Append(star.Node.PunchScale(StarPunch, StarPunchTime, swings: 1)).AppendInterval(StarPause);
        }

        starSequence = sequence.OnComplete(ShowButtons);
    }

    private void ShowButtons()
    {
        btnClaim.Node.SetActive(true);
        // Whether an advertisement is ready is asked here, once, after the stars; one that loads
        // later does not bring the button back.
        btnClaimx2.Node.SetActive(LevelRewards.CanDouble(levelRewards) && AdsManager.Instance.IsRewardedReady());
    }
}
