namespace Roadhold.Shop;

/// <summary>The player's currencies, as the shop pays from them and into them.</summary>
internal static class Wallet
{
    public static PlayerDataModel Row => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Saves the player row and shows its amounts in the top bar.</summary>
    public static void Save()
    {
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }
}
