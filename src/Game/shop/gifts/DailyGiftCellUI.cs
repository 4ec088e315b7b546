/*
 * Builds and fills one row of the gift list. SetDailyBonus compares the row's index with
 * LoginGifts.Next to choose between collected, claimable and still to come. The button only calls
 * LoginGifts.Claim; the row is redrawn when its owner calls SetDailyBonus again.
 */
namespace Roadhold.Shop;

/// <summary>One day in the list of gifts. Today's has the claim button.</summary>
public sealed class DailyGiftCellUI : Component
{
    private const float RowHeight = 262;
    private const float RewardSize = 150;

    private Label lblDay = null!;
    private Node listItemCell = null!;
    private Node canCollectObj = null!;
    private Node hasCollectObj = null!;

    public static DailyGiftCellUI Build()
    {
        var cell = new DailyGiftCellUI();
        return Kit.Card().Height(RowHeight)
            .Row(Kit.Heading().Font(40).Width(280).Margin(0, 0, 0, 130).As(out cell.lblDay), Kit.Row().As(out cell.listItemCell))
            .Pad(Kit.Gap, Kit.Padding, Kit.Gap, 8)
            .Over(
                Kit.Icon("icons/shop/gift", 130).At(Anchor.BottomLeft, 91, 26),
                Kit.Stack(
                    Kit.Outline(Palette.Gold),
                    Kit.Button("claim", Tone.Gold).Size(250, 136).At(Anchor.BottomLeft, 31, 24).OnClick(CollectGifft).Named("btnClaim"))
                    .Hidden().As(out cell.canCollectObj),
                ShopKit.CollectedCover().As(out cell.hasCollectObj))
            .AsRootOf(cell);
    }

    /// <summary>
    /// Needs no row, because the claim is for whichever gift is next and LoginGifts checks that it
    /// is open.
    /// </summary>
    public static void CollectGifft() => LoginGifts.Claim();

    /// <summary>
    /// The day counts from zero. With Next at 8, rows 0 to 7 are covered as collected, and row 8,
    /// titled 9, gets the button if today's claim is open.
    /// </summary>
    public void SetDailyBonus(DailyBonusModel items, int day)
    {
        lblDay.Text = $"{Localization.Get("day")} {day + 1}";
        hasCollectObj.SetActive(day < LoginGifts.Next);
        canCollectObj.SetActive(day == LoginGifts.Next && LoginGifts.CanClaim);
        // The same row is filled again after a claim, so the old previews must go first or the
        // rewards would pile up.
        listItemCell.DestroyChildren();
        listItemCell.With(items.listBonusItem.Select(item => BonusItemUI.Preview(item, RewardSize)).ToArray());
    }
}
