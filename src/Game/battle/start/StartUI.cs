namespace Roadhold.Battle;

/// <summary>The start screen's shortcuts, the next distance reward and the way to the prestige panel.</summary>
public sealed partial class StartUI : Component
{
    private const int BonusDays = 7;

    // WIRE: private KmItem rewardItem = null!;
    private ResetUI resetUI = null!;
    private Label tmpNextReward = null!;
    private Node objProgressReward = null!;
    private Node objResetMark = null!;

    public static void Bonus7DayActions()
    {
        // WIRE: if (GameDataManager.GetInstance().playerData._playerdata.gift7day < BonusDays) PopupManager.CreateNewInstance<Popup7DayBonusUI>(); else PopupManager.CreateNewInstance<PopupDailyGiftUI>();
    }

    public static void RewardAction()
    {
        // WIRE: PopupManager.CreateNewInstance<PopupKmReward>();
    }

    public static void DailyQuestAction()
    {
        // WIRE: PopupManager.CreateNewInstance<PopupDailyQuest>();
    }

    public static void StartPackAction()
    {
        // WIRE: PopupManager.CreateNewInstance<PopupStarterPack>();
    }

    public static void RemoveAdsAction()
    {
        // WIRE: PopupManager.CreateNewInstance<PopupRemoveAds>();
    }

    public static void OfflineRewardAction()
    {
        if (GameModeManager.gameMode == GameMode.Campaign)
            return;

        var minutesAway = (int)GameClock.TimeSince(GameConstant.OFFLINE_REWARD).TotalMinutes;
        PopupManager.CreateNewInstance<PopupOfflineReward>()?.SetTimeOffline(minutesAway);
    }

    public void UpdateNextReward()
    {
        var isIdle = GameModeManager.gameMode == GameMode.Idle;
        objProgressReward.SetActive(isIdle);
        // WIRE: var next = GameAssetDataManager.Get<RewardAssetData>().GetNextReward(); when null: hide objProgressReward and return;
        // WIRE: tmpNextReward.SetTerm(isIdle ? "hud_next_reward_km" : "hud_next_reward_level", next.require); rewardItem.SetReward(next.reward);
    }

    public void UpdateResetUI(int km) => objResetMark.SetActive(km <= GameConstant.KM_RESET_REQUIRE);

    public void OnBtnResetClick() => resetUI.ShowReset();

    protected override void Awake()
    {
        UpdateNextReward();
        UpdateResetUI(GameModeDataManager.GetInstance().GetProgress());
        GameEvent.OnProgessChange += UpdateResetUI;
    }

    protected override void OnDestroy() => GameEvent.OnProgessChange -= UpdateResetUI;
}
