namespace Roadhold.Shop;

/// <summary>Shows a badge while a quest can be claimed. Put it on another node than the badge's.</summary>
public sealed class DailyQuestNotification(Node objNoti) : Component
{
    public void CheckNotification() => objNoti.SetActive(DailyQuestDataManager.Instance.HasQuestToClaim());

    protected override void OnEnable()
    {
        GameEvent.OnChangeDailyQuest += CheckNotification;
        CheckNotification();
    }

    protected override void OnDisable() => GameEvent.OnChangeDailyQuest -= CheckNotification;
}
