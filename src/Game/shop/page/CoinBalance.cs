namespace Roadhold.Shop;

/// <summary>The player's coins, which the shop deals in and the top bar leaves out.</summary>
public sealed class CoinBalance : Component
{
    private Label lblCoins = null!;
    private double shown = -1;

    public static CoinBalance Build()
    {
        var balance = new CoinBalance();
        return Kit.Pill().Size(220, 72).With(Kit.Amount(Icons.Coins, Kit.Value().As(out balance.lblCoins)).Margin(12, 0)).AsRootOf(balance);
    }

    // An idle fight goes on earning behind the page.
    protected override void LateUpdate()
    {
        if (shown != Wallet.Row.money)
        {
            shown = Wallet.Row.money;
            lblCoins.Text = MPHelper.FormatGameMoney(shown);
        }
    }
}
