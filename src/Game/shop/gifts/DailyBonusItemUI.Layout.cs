/*
 * Lays out a day of the first week in two forms that share one frame. BuildCard makes the parts
 * that both have: the day pill, the claimable outline and the collected cover. Build adds a
 * picture, an amount and a name, while BuildGrand shows previews of the whole gift instead.
 */
namespace Roadhold.Shop;

public sealed partial class DailyBonusItemUI
{
    public static DailyBonusItemUI Build()
    {
        var cell = new DailyBonusItemUI
        {
            imgItem = Kit.Picture().Margin(16, 0, 16, 12).Named(nameof(imgItem)),
            lblNumbItem = Kit.Value().Font(40).At(Anchor.BottomRight).Named(nameof(lblNumbItem)),
            lblItemName = Kit.Caption().Named(nameof(lblItemName)),
        };
        return cell.BuildCard(Palette.Raised, Kit.Stack(cell.imgItem, cell.lblNumbItem), cell.lblItemName);
    }

    /// <summary>
    /// Leaves imgItem, lblNumbItem and lblItemName null, so SeBonusGift7Day sets only the day and
    /// the two state nodes on this card.
    /// </summary>
    public static DailyBonusItemUI BuildGrand(DailyBonusModel gift) => new DailyBonusItemUI().BuildCard(
        Color.Hex(0xb8503a),
        Kit.Row(
            ShopKit.Showcase(Kit.Picture("icons/shop/gift"), Palette.Gold, 330),
            gift.listBonusItem.Select(item => BonusItemUI.Preview(item, 160)).ToArray()).Gap(Kit.Padding).Flex());

    private DailyBonusItemUI BuildCard(Color color, params Piece[] column) => Kit.Card(color)
        .Over(Kit.Stack(Kit.Glow(Palette.Gold.WithAlpha(0.7f), 330), Kit.Outline(Palette.Gold)).Hidden().As(out canCollectObj))
        .Column(Kit.Pill().Size(200, 56).With(Kit.Text().Font(32).As(out lblDay))).With(column).Gap(6).Pad(Kit.Gap)
        .Over(ShopKit.CollectedCover().As(out hasCollectObj))
        .AsRootOf(this);
}
