/*
 * Builds the pack card with its art, name, contents, buy row and badge, all without data until
 * SetBonusPackData runs.
 */
namespace Roadhold.Shop;

public sealed partial class IAPPackUI
{
    private const float CardHeight = 450;
    private const float ArtWidth = 330;
    private const float CellSize = 146;

    public static IAPPackUI Build(int packId, string art, Color color)
    {
        var card = new IAPPackUI(packId);
        // Set before the layout below, which places it in the column.
        card.contents = PackContents.Build(CellSize);
        return Kit.Card(color).Height(CardHeight).Row(
                ShopKit.Showcase(Kit.Picture(art), Palette.Gold, CardHeight).Width(ArtWidth),
                Kit.Column(Kit.Heading().As(out card.lblName), card.contents, card.price.BuildBuyRow(card.BuyPack)).Gap(12))
            .Over(card.price.BuildBadge())
            .Carry(new Retranslate(card.UpdateItem)).AsRootOf(card);
    }
}
