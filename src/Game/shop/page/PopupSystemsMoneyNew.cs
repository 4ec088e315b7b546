namespace Roadhold.Shop;

/// <summary>The gem packs in a window of their own.</summary>
public sealed class PopupSystemsMoneyNew : SingletonPopup<PopupSystemsMoneyNew>
{
    [Template(PopupManager.Folder + nameof(PopupSystemsMoneyNew))]
    private static Node Build() =>
        Popup.Window(new PopupSystemsMoneyNew(), "shop_gems", MoneyController.Build(ShopAssetData.Current.gemPacks)).DestroyedOnClose();
}
