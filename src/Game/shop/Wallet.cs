namespace Roadhold.Shop;

/// <summary>The player's currencies, as the shop and the home screens use them. A payment that falls short tells the player.</summary>
internal static class Wallet
{
    public static PlayerDataModel Row => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Whether the player has that many gems. If not, the notice opens.</summary>
    public static bool CheckGems(int price) => Check<PopupSystemsNoGem>(Row.diamond >= price);

    public static bool TryPayGems(int price, CurrencySpendSource spentOn) =>
        CheckGems(price) && Pay(() => Row.DecreaseDiamond(Math.Max(0, price), spentOn));

    public static bool TryPayCoins(int price, CurrencySpendSource spentOn) =>
        Check<PopupSystemsNoCoins>(Row.money >= price) && Pay(() => Row.DecreaseMoney(price, spentOn));

    public static bool TryPayResearch(double price, CurrencySpendSource spentOn, string refusalTerm)
    {
        if (Row.reSearchPoint < price)
        {
            Refusal.Show(refusalTerm);
            return false;
        }

        return Pay(() => Row.DecreaseReSearchPoint(price, spentOn));
    }

    /// <summary>A button that cannot be paid for turns grey, and still answers a click with the reason.</summary>
    public static void ShowAffordable(this Button button, bool affordable) => button.SetTone(affordable ? Tone.Green : Tone.Grey);

    public static void Credit(CurrencySource source, double coins, int gems, double scrap = 0, double research = 0)
    {
        Row.IncreaseMoney(coins, source);
        Row.IncreaseDiamond(gems, source);
        Row.IncreaseScrap(scrap, source);
        Row.IncreaseReSearchPoint(research, source);
        Save();
    }

    /// <summary>Saves the player row and shows its amounts in the top bar.</summary>
    public static void Save()
    {
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }

    private static bool Pay(Action take)
    {
        take();
        Save();
        return true;
    }

    private static bool Check<TNotice>(bool isEnough) where TNotice : BasePopup
    {
        if (!isEnough)
        {
            PopupManager.CreateNewInstance<TNotice>();
        }

        return isEnough;
    }
}
