namespace Roadhold.Shop;

/// <summary>
/// The game's side of a purchase: asks the store, lets the buying screen grant, and records what was bought, with the promise of
/// the rewards when the screen takes the record.
/// </summary>
public sealed class IAPMoneyController
{
    private static IAPMoneyController? instance;

    private readonly IStore store;
    private Action? purchaseRecord;

    public IAPMoneyController(IStore store)
    {
        this.store = store;
        AllPackageIAP = ListIAPManager.GetInstance().listInAppIAP.listInAppModel.ConvertAll(pack => new Tariff(pack));
        store.RequestPrices(AllPackageIAP);
    }

    public List<Tariff> AllPackageIAP { get; }

    /// <summary>Runs when the store has been paid, before the purchase is on record unless it takes the record. It grants.</summary>
    public Action<Tariff>? successAction { get; set; }

    public Action<Tariff>? failedAction { get; set; }

    public static IAPMoneyController Instance() => instance ??= new(new LocalStore());

    /// <summary>Turns off the interstitial and the banner for good.</summary>
    public static void RemoveAds()
    {
        Wallet.Row.removeAds = 1;
        Wallet.Save();
    }

    public Tariff? GetProducId(string? productId) => AllPackageIAP.Find(tariff => tariff._productID == productId);

    public Tariff? GetProducId(int iapID) => AllPackageIAP.Find(tariff => tariff._id == iapID);

    public void BuyConsumable(string? productId, Action<Tariff>? onSuccess, Action<Tariff>? onFailed = null)
    {
        (successAction, failedAction) = (onSuccess, onFailed);
        BuyProductID(productId);
    }

    public void BuyProductID(string? productId)
    {
        if (store.NeedsNetwork && !MPHelper.checkInternetAvail())
        {
            MainController.GetInstance().ShowAlert("", Localization.Get("store_offline"));
        }
        else if (GetProducId(productId) is { } tariff)
        {
            MainController.GetInstance().ShowPopupLoading(true);
            store.Purchase(tariff, transactionId => Complete(tariff, transactionId), () => Fail(tariff));
        }
    }

    /// <summary>Records the pack's purchase and promises its contents in one call, then reveals them in the reward popup.</summary>
    public void ClaimPack(InAppModel bonusModel, Action? onBuySuccess = null)
    {
        MainController.GetInstance().ShowPopupClaimItem(TakePurchase(), bonusModel.GetRewards(), CurrencySource.IAP);
        onBuySuccess?.Invoke();
    }

    /// <summary>
    /// The record of the purchase that the store has just confirmed, for a screen to write in the same call as the promise of what
    /// it bought. Whatever no screen takes is recorded once the screens have had their turn.
    /// </summary>
    public Action TakePurchase()
    {
        var record = purchaseRecord;
        purchaseRecord = null;
        return () => record?.Invoke();
    }

    private void Complete(Tariff tariff, string transactionId)
    {
        MainController.GetInstance().ShowPopupLoading(false);
        purchaseRecord = () => IAPStoreManager.GetInstance().NewIAPTransaction(transactionId, tariff._id, tariff.realPrice);
        successAction?.Invoke(tariff);
        TakePurchase()();
        successAction = null;
    }

    private void Fail(Tariff tariff)
    {
        MainController.GetInstance().ShowPopupLoading(false);
        failedAction?.Invoke(tariff);
    }
}
