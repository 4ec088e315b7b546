/*
 * Shows the day's quests in a window, under a countdown. Waking fills the list with one
 * DailyQuestCell per row, and each cell then follows its own row's progress. When
 * ResetDailyQuestData has put new row objects in the list, RefreshQuestCells must run again, since
 * the cells still hold the old ones.
 */
namespace Roadhold.Shop;

/// <summary>Lists today's quests over the time that is left until midnight.</summary>
public sealed class PopupDailyQuest : SingletonPopup<PopupDailyQuest>
{
    private Label lblTimeLeft = null!;
    private Node content = null!;

    public void RefreshQuestCells()
    {
        content.DestroyChildren();
        foreach (var row in DailyQuestDataManager.Instance.GetActiveQuestList())
        {
            content.With(DailyQuestCell.Build(this).Set(cell => cell.SetData(row.questID)));
        }
    }

    protected override void Awake() => RefreshQuestCells();

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(CountDown());
    }

    [Template(PopupManager.Folder + nameof(PopupDailyQuest))]
    private static Node Build()
    {
        var popup = new PopupDailyQuest();
        return Popup.Window(
            popup,
            "quest_title",
            Kit.Amount(Icons.Clock, Kit.Text().Tint(Palette.Cream).As(out popup.lblTimeLeft)),
            Kit.Column().As(out popup.content)).DestroyedOnClose();
    }

    private IEnumerator<Wait> CountDown()
    {
        // A count of 3 shows 3, 2 and 1 for a second each. Then the remaining time is asked for
        // again, so an open popup goes on counting.
        while (true)
        {
            for (var seconds = MPHelper.GetRemainSec(); seconds > 0; seconds--)
            {
                lblTimeLeft.SetTerm("time-left", MPHelper.ForMatTimeCounter(seconds));
                yield return Wait.RealSeconds(1);
            }
        }
    }
}
