/*
 * Builds and fills the cell of one gem pack. Build wires the buy button to the caller's action,
 * and Show writes the name, price and gem count from a tariff. ProductID then tells which product
 * the cell shows.
 */
namespace Roadhold.Shop;

/// <summary>The cell of one gem pack.</summary>
public sealed class ItemIAPController : Component
{
    // Two lines of caption, for the longer pack names of some languages.
    private const float NameHeight = 70;

    private Label lblName = null!;
    private Label lblAmount = null!;
    private Label lblMoney = null!;

    /// <summary>
    /// Empty until Show has run.
    /// </summary>
    public string ProductID { get; private set; } = "";

    public static ItemIAPController Build(string art, Action buy)
    {
        var cell = new ItemIAPController();
        return Kit.Card(Color.Hex(0x35549e)).Column(
                Kit.Caption().Wrapped().Height(NameHeight).As(out cell.lblName),
                Kit.Stack(Kit.Glow(Palette.Blue.WithAlpha(0.7f), 300), Kit.Picture(art)),
                Kit.Value().Font(36).Height(88).As(out cell.lblAmount),
                Kit.Button(Tone.Green, Kit.ButtonText().Font(36).As(out cell.lblMoney)).Wide().Height(96).OnClick(buy).Named("btnBuy"))
            .Gap(4).Pad(20).AsRootOf(cell);
    }

    public void Show(Tariff tariff, int bonusGems)
    {
        ProductID = tariff._productID;
        lblName.Term = tariff._name;
        lblMoney.Text = tariff.PriceOrListPrice;
        // With 500 gems and a bonus of 50, the label has 500 on one line and +50 with the bonus
        // word below. With no bonus it is a single line, x500.
        lblAmount.Text = bonusGems > 0
            ? $"<color=white>{tariff._diamond}</color>\n<color=#FFA0F2> +{bonusGems} </color>{Localization.Get("bonus")}"
            : $"<color=white>x{tariff._diamond}</color>";
    }
}
