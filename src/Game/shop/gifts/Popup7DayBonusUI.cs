/*
 * Shows the first seven gifts as six small cards and one large one. Build puts the cells in gift
 * order, Awake sets their state from LoginGifts, and ClaimAction claims if it can and closes the
 * window either way.
 */
namespace Roadhold.Shop;

/// <summary>The gifts of the first week, over one button that claims today's or else closes.</summary>
public sealed class Popup7DayBonusUI : SingletonPopup<Popup7DayBonusUI>
{
    private const float CellHeight = 300;

    private DailyBonusItemUI[] listDailyBonus = null!;
    private Label lblClaim = null!;

    public void ClaimAction()
    {
        if (LoginGifts.CanClaim && LoginGifts.Next < listDailyBonus.Length)
        {
            // The cell is marked before the claim, because the claim's callback raises Next, which
            // is the index used here.
            listDailyBonus[LoginGifts.Next].UpdateClaimed();
            LoginGifts.Claim();
            lblClaim.Term = "close";
        }

        ClosePopup();
    }

    protected override void Awake()
    {
        foreach (var (day, cell) in listDailyBonus.Index())
        {
            cell.SeBonusGift7Day(LoginGifts.CanClaim && day == LoginGifts.Next, day, LoginGifts.All[day], LoginGifts.Next);
        }

        lblClaim.Term = LoginGifts.CanClaim ? "claim" : "close";
    }

    [Template(PopupManager.Folder + nameof(Popup7DayBonusUI))]
    private static Node Build()
    {
        // Six cells come from the repeat, so days.Length is 6 and picks the seventh gift for the
        // large card. The gift list must therefore hold at least seven entries.
        var days = Kit.Repeat(LoginGifts.FirstWeek - 1, _ => DailyBonusItemUI.Build());
        var lastDay = DailyBonusItemUI.BuildGrand(LoginGifts.All[days.Length]).Height(CellHeight + Kit.Padding);
        var popup = new Popup7DayBonusUI { listDailyBonus = [.. days, lastDay] };
        return Popup.Window(
            popup,
            "gift_week_title",
            Kit.Note("gift_hint"),
            Kit.Column(Kit.Grid(3, CellHeight, days), lastDay),
            Kit.Button(Tone.Gold, Kit.ButtonText().As(out popup.lblClaim)).OnClick(popup.ClaimAction).Named("btnClaim")).DestroyedOnClose();
    }
}
