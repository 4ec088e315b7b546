/*
 * Sells the starter pack and grants its contents. Start reads whether it was bought before and
 * fills the grid, and Grant runs as the callback of the purchase.
 */
namespace Roadhold.Shop;

/// <summary>Sells the starter pack, once. It also removes the advertisements.</summary>
public sealed partial class PopupStarterPack : SingletonPopup<PopupStarterPack>
{
    private IPAPackController iapController = null!;
    private PackContents contents = null!;
    private bool isPurchased;

    public void Buy() => iapController.Buy(Grant);

    public void CheckPurchase()
    {
        if (iapController._tariff is not { } tariff)
        {
            Log.Warning("Starter Pack tariff is null.");
            return;
        }

        // Only the flag is set here; Grant reads it to refuse a second grant.
        isPurchased = IAPStoreManager.GetInstance().CheckIAPPackage(tariff._id);
    }

    protected override void Start()
    {
        CheckPurchase();
        if (iapController.GetBonusModel() is { } pack)
        {
            contents.Show(pack);
        }
    }

    private void Grant(Tariff tariff)
    {
        // With no pack model there is nothing to claim, so neither the flag nor the sold mark is
        // set.
        if (isPurchased || iapController.GetBonusModel() is not { } pack)
        {
            return;
        }

        Log.Info("Checkpoint => PopupStarterPack " + tariff._productID);
        IAPMoneyController.Instance().ClaimPack(pack);
        IAPMoneyController.RemoveAds();
        isPurchased = true;
        iapController.SetSold();
    }
}
