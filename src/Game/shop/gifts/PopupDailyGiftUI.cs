/*
 * Lists a row for each login gift under a progress meter. Build makes the rows, and Refresh fills
 * them and the meter, once in Awake and again whenever LoginGifts raises Claimed. If gifts remain,
 * Awake also schedules a jump towards the next one.
 */
namespace Roadhold.Shop;

/// <summary>All the gift days in a list, scrolled to the next one.</summary>
public sealed class PopupDailyGiftUI : SingletonPopup<PopupDailyGiftUI>
{
    private const float SnapDelay = 0.2f;
    private const int RowsAboveNext = 2;

    private DailyGiftCellUI[] listDailyCell = null!;
    private ScrollView scrollRect = null!;
    private Slider _sliderProgress = null!;
    private Label lblProgress = null!;

    public void SnapTo(UiRect target) => scrollRect.JumpTo(scrollRect.DistanceOf(target));

    protected override void Awake()
    {
        Refresh();
        LoginGifts.Claimed += Refresh;
        // The lower bound keeps the row index from going negative: the smallest Next is 6, which
        // gives row 4. When all gifts are claimed, Next equals the row count and there is no jump.
        if (LoginGifts.Next >= LoginGifts.FirstWeek - 1 && LoginGifts.Next < listDailyCell.Length)
        {
            // Next is read when the delay ends, not when it starts.
            this.DelayReal(SnapDelay, () => SnapTo(listDailyCell[LoginGifts.Next - RowsAboveNext].Node.Require<UiRect>()));
        }
    }

    /// <summary>
    /// The event is static, so without this it would go on holding the destroyed popup and calling
    /// its Refresh.
    /// </summary>
    protected override void OnDestroy() => LoginGifts.Claimed -= Refresh;

    [Template(PopupManager.Folder + nameof(PopupDailyGiftUI))]
    private static Node Build()
    {
        var popup = new PopupDailyGiftUI { listDailyCell = Kit.Repeat(LoginGifts.All.Count, _ => DailyGiftCellUI.Build()) };
        return Popup.Window(
            popup,
            "gift_list_title",
            Kit.Note("gift_hint"),
            Kit.Meter(Palette.Gold, 48).As(out popup._sliderProgress).With(Kit.Value().Font(30).As(out popup.lblProgress)),
            Kit.Inset().Height(1200).With(Kit.Scroll().Margin(0, 6).Column(popup.listDailyCell).As(out popup.scrollRect)))
            .DestroyedOnClose();
    }

    private void Refresh()
    {
        foreach (var (day, cell) in listDailyCell.Index())
        {
            cell.SetDailyBonus(LoginGifts.All[day], day);
        }

        _sliderProgress.Max = listDailyCell.Length;
        _sliderProgress.Value = LoginGifts.Next;
        lblProgress.Text = $"{LoginGifts.Next}/{listDailyCell.Length}";
    }
}
