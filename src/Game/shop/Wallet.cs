namespace Roadhold.Shop;

/// <summary>The player's currencies, as the shop pays from them and into them.</summary>
internal static class Wallet
{
    public static PlayerDataModel Row => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Whether the player has that many gems. If not, the notice opens.</summary>
    public static bool CheckGems(int price) => Check<PopupSystemsNoGem>(Row.diamond >= price);

    /// <summary>Whether the player has that many coins. If not, the notice opens.</summary>
    public static bool CheckCoins(int price) => Check<PopupSystemsNoCoins>(Row.money >= price);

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

    private static bool Check<TNotice>(bool isEnough) where TNotice : BasePopup
    {
        if (!isEnough)
        {
            PopupManager.CreateNewInstance<TNotice>();
        }

        return isEnough;
    }
}
