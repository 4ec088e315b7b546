/*
 * Lays out the two forms of a crate card: BuildSingle for one crate and BuildBundle for five. Both
 * take their key and buy buttons from the same helpers, and BuildCard turns the whole card into a
 * click area that leads to BgTrigger. The cards come out without crate data; SetTreasureData fills
 * in name, picture, colour and price later.
 */
namespace Roadhold.Shop;

public sealed partial class TreasurePackUI
{
    private const float ButtonHeight = 100;
    private const float SmallKeyHeight = 72;

    // The key count's share of its button's height: on the small button it still comes to 26 pixels.
    private const float KeyTextShare = 0.37f;

    // Room for a name of two lines, which longer languages need beside the info button.
    private const float TitleHeight = 88;

    public static TreasurePackUI BuildSingle()
    {
        // This number travels with the card: it picks the price on the buy button and is the count
        // handed to OpenTreasure.
        var card = new TreasurePackUI(1);
        return card.BuildCard(
                Kit.Heading().Font(40).Wrapped().Height(TitleHeight).Margin(68, 0).As(out card.lblName),
                ShopKit.Showcase(Kit.Picture().As(out card.imgTreasure), Palette.Cream, 400),
                Kit.Row(card.BuildKeyButton(ButtonHeight), card.BuildBuyButton()).Gap(12))
            .Over(Kit.IconButton(Icons.Info, Tone.Blue, 72).At(Anchor.TopRight, -14, -14).OnClick(card.InfoAction).Named("btnInfo"));
    }

    public static TreasurePackUI BuildBundle()
    {
        var card = new TreasurePackUI(BundleSize);
        return card.BuildCard(
            Kit.Paragraph().Font(26).Height(64).As(out card.lblName),
            Kit.Stack(
                Kit.Picture().As(out card.imgTreasure),
                Kit.Value($"x{BundleSize}").Font(Kit.TitleSize).Tint(Palette.Gold).At(Anchor.BottomRight).Rotated(8),
                card.BuildKeyButton(SmallKeyHeight).At(Anchor.TopLeft)),
            card.BuildBuyButton()).Pad(12, 18).Named("crateBundle");
    }

    /// <summary>
    /// Grades without an arm of their own share the last colour.
    /// </summary>
    private static Color ColorOf(TreasureType grade) => Color.Hex(grade switch
    {
        TreasureType.Wooden => 0x5c6a94u,
        TreasureType.Silver => 0x2f7f86u,
        TreasureType.Gold => 0xb8503au,
        _ => 0x7a3fb8u,
    });

    /// <summary>
    /// Everything scales with the height: at 100 the button is 200 wide, with an icon of 50 and
    /// text of 37. It stays hidden until ReloadTreasure finds a key.
    /// </summary>
    private Button BuildKeyButton(float height) =>
        Kit.Button(Tone.Gold, Kit.Icon(Icons.Key, height / 2), Kit.ButtonText().Font(height * KeyTextShare).As(out lblNumKey))
            .Size(height * 2, height).Hidden().OnClick(OpenTreasureByKey).As(out btnKey);

    private Button BuildBuyButton() => btnBuy = Kit.Button(Tone.Green, Kit.ButtonText().Font(36).As(out lblX1Price))
        .Wide().Height(ButtonHeight).OnClick(() => OpenTreasure(mutiple)).Named(nameof(btnBuy));

    private TreasurePackUI BuildCard(params Piece[] column) =>
        Kit.Card(Palette.Card).As(out imgCard).Column(column).Gap(8).Clickable().OnClick(BgTrigger).AsRootOf(this);
}
