namespace Roadhold.Shop;

/// <summary>Says that coins are short, and leads to the shop's resources.</summary>
public sealed class PopupSystemsNoCoins : SingletonPopup<PopupSystemsNoCoins>
{
    public static void OnClickStore() => ShopNotice.Leave()?.ShowShopResourceAction();

    [Template(PopupManager.Folder + nameof(PopupSystemsNoCoins))]
    private static Node Build() =>
        ShopNotice.Build(new PopupSystemsNoCoins(), "shop_no_coins_title", Icons.Coins, "shop_no_coins_text", OnClickStore);
}
