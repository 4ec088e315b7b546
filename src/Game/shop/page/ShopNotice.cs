namespace Roadhold.Shop;

/// <summary>What the notices that a currency is short have in common.</summary>
internal static class ShopNotice
{
    public static Node Build(BasePopup popup, string titleTerm, string icon, string textTerm, Action onStore) => Popup.Window(
        popup,
        titleTerm,
        Kit.Stack(Kit.Rays(Palette.Gold.WithAlpha(0.35f), 440), Kit.Icon(icon, 220)).Height(300),
        Kit.Paragraph(textTerm),
        Kit.Button("shop_go").Width(440).OnClick(onStore).Named("btnStore"));

    /// <summary>Closes the notice and the popups under it, which would hide the shop. Null outside a home scene.</summary>
    public static HomeController? Leave()
    {
        PopupManager.Instance.CloseAllPopup();
        GamePopupController.instance?.ClosePopup();
        return HomeController.instance;
    }
}
