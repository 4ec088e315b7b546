/*
 * Builds the card that both auto-play offers share and fills the node fields that the rest of the
 * class works on. It must run before Start, which uses the timer. The price row and the sold mark
 * are both placed here, and HidePack swaps them.
 */
namespace Roadhold.Shop;

public abstract partial class AutoPackUI
{
    private const float CardHeight = 360;

    public AutoPackUI Build(string titleTerm, string infoTerm, string art, Color color, Node tryButton)
    {
        // Both cards are given the same trial button, and a purchase updates its visibility
        // through this field.
        btnTry = tryButton;
        var timeLeft = Kit.Value().Font(28).Tint(Palette.Gold);
        _timerCounter = Kit.Pill().Size(240, 56).At(Anchor.Bottom).With(Kit.Amount(Icons.Clock, timeLeft))
            .AsRootOf(new TimeCounterControl(timeLeft));
        return Kit.Card(color).Height(CardHeight).Row(
                ShopKit.Showcase(Kit.Picture(art).Margin(0, 0, 0, 40), Palette.Gold, CardHeight).Width(260).With(_timerCounter),
                Kit.Column(
                    Kit.Heading(titleTerm),
                    Kit.Paragraph(infoTerm).Font(30).Flex(),
                    price.BuildBuyRow(BuyPack).As(out priceObj),
                    ShopKit.SoldMark().As(out purchasedObj)).Gap(8))
            .Over(price.BuildBadge())
            .AsRootOf(this);
    }
}
