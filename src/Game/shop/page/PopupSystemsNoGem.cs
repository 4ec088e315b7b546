namespace Roadhold.Shop;

/// <summary>Says that gems are short, and leads to the shop's gem packs.</summary>
public sealed class PopupSystemsNoGem : SingletonPopup<PopupSystemsNoGem>
{
    public static void OnClickStore() => ShopNotice.Leave()?.ShowShopGemAction();

    [Template(PopupManager.Folder + nameof(PopupSystemsNoGem))]
    private static Node Build() =>
        ShopNotice.Build(new PopupSystemsNoGem(), "shop_no_gems_title", Icons.Gems, "shop_no_gems_text", OnClickStore);
}
