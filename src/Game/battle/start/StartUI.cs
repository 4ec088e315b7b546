/*
 * Opens the popups behind the start screen's shortcuts and keeps the next reward and the prestige
 * lock up to date. Awake sets both and subscribes to the progress event, which from then on
 * refreshes only the lock; the reward changes when UpdateNextReward is called.
 */
namespace Roadhold.Battle;

/// <summary>The start screen's shortcuts, the next distance reward and the way to the prestige panel.</summary>
public sealed partial class StartUI : Component
{
    private KmItem rewardItem = null!;
    private ResetUI resetUI = null!;
    private Label tmpNextReward = null!;
    private Node objProgressReward = null!;
    private Node objResetMark = null!;

    public static void Bonus7DayActions() => LoginGifts.OpenPopup();

    public static void RewardAction() => PopupManager.CreateNewInstance<PopupKmReward>();

    public static void DailyQuestAction() => PopupManager.CreateNewInstance<PopupDailyQuest>();

    public static void StartPackAction() => PopupManager.CreateNewInstance<PopupStarterPack>();

    public static void RemoveAdsAction() => PopupManager.CreateNewInstance<PopupRemoveAds>();

    public static void OfflineRewardAction()
    {
        if (GameModeManager.gameMode == GameMode.Campaign)
            return;

        // The cast drops the part of a minute: 90 seconds away count as 1.
        var minutesAway = (int)GameClock.TimeSince(GameConstant.OFFLINE_REWARD).TotalMinutes;
        PopupManager.CreateNewInstance<PopupOfflineReward>()?.SetTimeOffline(minutesAway);
    }

    public void UpdateNextReward()
    {
        var isIdle = GameModeManager.gameMode == GameMode.Idle;
        var next = GameAssetDataManager.Get<RewardAssetData>().GetNextReward();
        // With no next reward the panel is hidden, and its old text and item stay as they were.
        objProgressReward.SetActive(isIdle && next is not null);
        if (next is not null)
        {
            tmpNextReward.SetTerm(isIdle ? "hud_next_reward_km" : "hud_next_reward_level", next.require);
            rewardItem.SetReward(next.reward);
        }
    }

    /// <summary>
    /// The lock still shows at exactly the required distance and goes one km beyond it.
    /// </summary>
    public void UpdateResetUI(int km) => objResetMark.SetActive(km <= GameConstant.KM_RESET_REQUIRE);

    public void OnBtnResetClick() => resetUI.ShowReset();

    protected override void Awake()
    {
        UpdateNextReward();
        UpdateResetUI(GameModeDataManager.GetInstance().GetProgress());
        GameEvent.OnProgessChange += UpdateResetUI;
    }

    /// <summary>
    /// Without this the event would go on calling the screen after its end.
    /// </summary>
    protected override void OnDestroy() => GameEvent.OnProgessChange -= UpdateResetUI;
}
