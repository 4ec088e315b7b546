namespace Roadhold.Home;

/// <summary>Pays for things on the home screens, and tells the player when the money is short.</summary>
public static class Payments
{
    public static bool TryPayGems(int price, CurrencySpendSource spentOn)
    {
        if (!Wallet.CheckGems(price))
        {
            return false;
        }

        Wallet.Row.DecreaseDiamond(Math.Max(0, price), spentOn);
        Wallet.Save();
        return true;
    }

    public static bool TryPayResearch(double price, CurrencySpendSource spentOn, string refusalTerm)
    {
        if (Wallet.Row.reSearchPoint < price)
        {
            Armory.Alert(refusalTerm);
            return false;
        }

        Wallet.Row.DecreaseReSearchPoint(price, spentOn);
        Wallet.Save();
        return true;
    }

    /// <summary>A button that cannot be paid for turns grey, and still answers a click with the reason.</summary>
    public static void ShowAffordable(this Button button, bool affordable, Tone tone = Tone.Green) =>
        button.SetTone(affordable ? tone : Tone.Grey);
}
