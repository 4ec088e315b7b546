/*
 * Builds the card for one offer of the exchange, with the amount over the picture and the gem sum
 * as the label of the buy button. SetExchangeData fills both labels, which Build leaves without a
 * text.
 */
namespace Roadhold.Shop;

/// <summary>The cell of one offer of the exchange.</summary>
public sealed class ExchangeItemUI : Component
{
    private Label lblAmount = null!;
    private Label lblGem = null!;

    public static ExchangeItemUI Build(string art, Color light, Action buy)
    {
        var cell = new ExchangeItemUI();
        return Kit.Card().Column(
                Kit.Value().Font(38).As(out cell.lblAmount),
                Kit.Stack(Kit.Glow(light.WithAlpha(0.45f), 270), Kit.Picture(art)),
                Kit.Button(Tone.Green, Kit.ButtonText().Font(36).As(out cell.lblGem)).Wide().Height(96).OnClick(buy).Named("btnBuy"))
            .Gap(6).Pad(20).AsRootOf(cell);
    }

    public void SetExchangeData(long amount, long gem, string currency)
    {
        // The currency string goes directly before the number, so any space between them must be
        // part of that string.
        lblAmount.Text = currency + MPHelper.FormatGameMoney(amount);
        lblGem.Text = "<sprite=1>  " + MPHelper.FormatGameMoney(gem);
    }
}
