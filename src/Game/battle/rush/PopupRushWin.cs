/*
 * Counts the kills of a finished rush down to zero while the scrap rises to the same number, then
 * offers that scrap once or doubled. Show starts the count, its end reveals the buttons, and
 * either button leads to ClaimRewards, which passes the reward to the claim popup with the return
 * to the campaign as its callback. The score that Show keeps is the base of each reward.
 */
namespace Roadhold.Battle;

/// <summary>The panel after a rush: it turns the kills into scrap, and the claim leads back to the campaign.</summary>
public sealed partial class PopupRushWin : Component
{
    private const float FadeTime = 0.3f;
    private const float CountTime = 3;
    private const float TickVolume = 0.4f;

    private Button btnClaim = null!;
    private Button btnClaimX2 = null!;
    private Label tmpCount = null!;
    private Label tmpScrap = null!;
    private UiGroup canvasGroup = null!;
    private BonusItemUI bonusItemUI = null!;
    private Tween? rewardTween;
    private int kills;
    private int counted;

    public static void BackToCampaign()
    {
        GameModeManager.SetGameMode(GameMode.Campaign);
        MainController.GetInstance().goToScecen(GameConstant.HomeSceneCampaign);
    }

    public void Show(int enemyKill)
    {
        // A count still running from an earlier Show would go on writing to the labels and reveal
        // the buttons too early.
        rewardTween?.Kill();
        Node.SetActive(true);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeTime);
        btnClaim.SetShown(false);
        btnClaimX2.SetShown(false);

        (kills, counted) = (enemyKill, 0);
        bonusItemUI.PreviewBonusItem(Reward(1));
        ShowCount(0);
        rewardTween = Tween.Value(this, 0, kills, CountTime, value => ShowCount(Maths.RoundToInt(value))).OnComplete(OfferClaims);
    }

    public void OnClickClaim() => ClaimRewards(1);

    public void OnClickClaimx2()
    {
        // Asked again at the click, since the advert may be gone since the button appeared; in
        // that case the panel simply stays open.
        if (AdsManager.Instance.IsRewardedReady())
            AdsManager.Instance.ShowRewardVideoAds(() => ClaimRewards(2));
    }

    public void ClaimRewards(int multiplier)
    {
        Node.SetActive(false);
        MainController.GetInstance().ShowPopupClaimItem([Reward(multiplier)], CurrencySource.Other, BackToCampaign);
    }

    private BonusItems Reward(int multiplier) => BonusItems.Of(BonusItemType.Scrap, kills * multiplier);

    private void ShowCount(int scrap)
    {
        // The tween can round to the same number for several frames, so the coin sounds only on a
        // rise: 12 kills give at most 12 ticks.
        if (scrap > counted)
            SoundManager.instance.PlaySound("coin_pickup", TickVolume);
        counted = scrap;
        tmpCount.Text = $"{kills - scrap}";
        tmpScrap.Text = $"{scrap}";
    }

    private void OfferClaims()
    {
        btnClaim.SetShown(true);
        btnClaimX2.SetShown(AdsManager.Instance.IsRewardedReady());
        SoundManager.instance.PlaySound("star_earned");
    }
}
