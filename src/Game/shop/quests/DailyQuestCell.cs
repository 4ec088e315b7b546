/*
 * Shows one daily quest and acts on its button. SetData takes the config and the row from
 * DailyQuestDataManager, and RefreshUI draws from them. The row is the manager's own object, so
 * progress made elsewhere appears when OnChangeDailyQuest fires. A click leads to GotoQuest while
 * the quest is unfinished, and otherwise to ClaimQuest.
 */
namespace Roadhold.Shop;

/// <summary>One quest's row. Its button leads to where the quest is done, or claims its gems.</summary>
public sealed partial class DailyQuestCell(PopupDailyQuest popupDailyQuest) : Component
{
    private Image imgQuest = null!;
    private Label textQuestName = null!;
    private Label textProgress = null!;
    private Label textReward = null!;
    private Label textButton = null!;
    private Slider sliderQuest = null!;
    private Button btnAction = null!;
    private Node objCheckmark = null!;
    private DailyQuestConfig questConfig = new();
    /// <summary>
    /// Starts as claimed so that a cell without a quest has its button off. As Doing, its progress
    /// of 0 out of 0 would count as Completed and could be claimed.
    /// </summary>
    private DailyQuestDBModel questData = new() { status = (int)DailyQuestStatus.Claimed };

    private static DailyQuestDataManager Quests => DailyQuestDataManager.Instance;

    public static string GetButtonText(DailyQuestStatus status) => Localization.Get(status switch
    {
        DailyQuestStatus.Completed => "claim",
        DailyQuestStatus.Claimed => "quest_claimed",
        _ => "quest_go",
    });

    public void SetData(int id)
    {
        // Both are taken or neither, so the config and the row belong to the same quest. An
        // unknown id leaves the earlier pair in place.
        if (Quests.GetQuestConfig(id) is { } config && Quests.GetQuestData(id) is { } row)
        {
            (questConfig, questData) = (config, row);
        }

        RefreshUI();
    }

    public DailyQuestStatus GetQuestStatus() => questConfig.StatusOf(questData);

    public void RefreshUI()
    {
        var status = GetQuestStatus();
        // A stored value past the target is cut for display: 12 out of 10 shows as 10/10.
        var done = Math.Clamp(questData.currentValue, 0, questConfig.require);
        imgQuest.Sprite = questConfig.icon;
        textQuestName.Text = Quests.GetQuestDescription(questConfig);
        textProgress.Text = $"{done}/{questConfig.require}";
        textReward.Text = $"{questConfig.cashReward}";
        // Keeps the bar's range above zero when the target is 0.
        sliderQuest.Max = Math.Max(questConfig.require, 1);
        sliderQuest.Value = done;
        textButton.Text = GetButtonText(status);
        btnAction.SetTone(status == DailyQuestStatus.Doing ? Tone.Blue : Tone.Gold);
        btnAction.Interactable = status != DailyQuestStatus.Claimed;
        objCheckmark.SetActive(status == DailyQuestStatus.Claimed);
    }

    public void OnActionButtonClicked()
    {
        if (GetQuestStatus() == DailyQuestStatus.Doing)
        {
            GotoQuest();
        }
        else
        {
            ClaimQuest();
        }
    }

    public void ClaimQuest()
    {
        if (GetQuestStatus() == DailyQuestStatus.Completed)
        {
            var gems = BonusItems.Of(BonusItemType.Gem, questConfig.cashReward);
            // Copied out so that the callback marks this quest even if the cell has been given
            // another row by then.
            var questID = questData.questID;
            MainController.GetInstance().ShowPopupClaimItem(
                () => Quests.SetQuestStatus(questID, DailyQuestStatus.Claimed), [gems], CurrencySource.DailyQuest);
            // SetQuestStatus raises no event itself, so this is what redraws the rows and the
            // badge.
            GameEvent.OnChangeDailyQuest?.Invoke();
        }
    }

    public void GotoQuest()
    {
        popupDailyQuest.ClosePopup();
        var home = HomeController.instance;
        // A kill quest has no case here, so its button just closes the popup. Without a home
        // scene, home is null and no tab opens.
        switch (questConfig.type)
        {
            case DailyQuestType.UpgradeWeapon or DailyQuestType.FusionWeapon:
                home?._tabbar.ForceOpenTab((int)Tabbar.Item);
                break;
            case DailyQuestType.UpgradeHero or DailyQuestType.FusionHero:
                home?._tabbar.ForceOpenTab((int)Tabbar.Heroes);
                break;
            case DailyQuestType.OpenBox:
                home?.ShowShopCrateAction();
                break;
        }
    }

    /// <summary>
    /// The event is static and outlives the rows, so each subscription must be paired with the
    /// removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => GameEvent.OnChangeDailyQuest += RefreshUI;

    protected override void OnDisable() => GameEvent.OnChangeDailyQuest -= RefreshUI;
}
