/*
 * Handles the purchase that removes advertisements. Buy passes the pack control a callback that
 * removes them and marks the pack sold, and Start shows the same sold state if they are already
 * removed.
 */
namespace Roadhold.Shop;

/// <summary>Sells the end of the interstitial and the banner.</summary>
public sealed partial class PopupRemoveAds : SingletonPopup<PopupRemoveAds>
{
    private IPAPackController iapController = null!;

    public void Buy() => iapController.Buy(tariff =>
    {
        Log.Info("Checkpoint => Remove Ads Purchased: " + tariff._productID);
        IAPMoneyController.RemoveAds();
        iapController.SetSold();
    });

    protected override void Start()
    {
        Log.Info($"Checkpoint => Remove Ads Check: {Wallet.Row.removeAds}");
        if (AdsManager.AdsRemoved)
        {
            iapController.SetSold();
        }
    }
}
