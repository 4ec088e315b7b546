/*
 * BuildBuyRow and BuildBadge create the labels and the badge, so both must run before Show, which
 * fills them for one pack. The prices come from the store's tariff for the pack's product id, not
 * from the pack itself.
 */
namespace Roadhold.Shop;

/// <summary>A pack's price, its crossed-out price before the discount, and the discount's badge.</summary>
internal sealed class PriceTag
{
    private const string UnknownPrice = "...";

    private Label lblRealPrice = null!;
    private Label lblPrice = null!;
    private Label lblSale = null!;
    private Node saleObj = null!;

    public UiRect BuildBuyRow(Action buy) => Kit.Row(
        Kit.Value().Font(32).Tint(Palette.Cream).FitWidth().As(out lblPrice).Over(Kit.Solid(Palette.Red).Height(3).Rotated(8)),
        Kit.Button(Tone.Green, Kit.ButtonText().As(out lblRealPrice)).Size(320, 104).OnClick(buy).Named("btnBuy")).Gap(Kit.Padding).AtEnd();

    public Image BuildBadge() => Kit.Icon("icons/shop/sale", 140).At(Anchor.TopLeft, -6, 14).Rotated(12).As(out saleObj)
        .With(Kit.Value().Margin(20).As(out lblSale));

    public void Show(InAppModel pack)
    {
        lblSale.Text = $"-{pack.salePecent}%";
        saleObj.SetActive(pack.salePecent > 0);
        UpdatePrice(pack);
    }

    public void HideBadge() => saleObj.SetActive(false);

    /// <summary>
    /// Dots stand in both places when there is no tariff or its price has not arrived. Otherwise, a
    /// price of 7.50 with 25 percent off gives 7.50 * 100 / 75 = 10 as the crossed-out price.
    /// </summary>
    private void UpdatePrice(InAppModel pack) =>
        (lblPrice.Text, lblRealPrice.Text) = IAPMoneyController.Instance().GetProducId(pack.storePackName) is { realPrice: not "" } tariff
            ? (tariff.PriceBeforeSale, tariff.realPrice)
            : (UnknownPrice, UnknownPrice);
}
