/*
 * Shows a pack's price on a buy button, or the sold mark in its place. Awake looks up the tariff
 * by packId. A click runs the owner's handler, and Buy passes the product id to the store along
 * with the owner's callback.
 */
namespace Roadhold.Shop;

/// <summary>The buy button of one pack. Its owner grants the pack and marks it sold.</summary>
public sealed class IPAPackController(int packId, bool canMultiple = false) : Component
{
    private Label txtPrice = null!;
    private Node btnBuy = null!;
    private Node soldObject = null!;

    public Tariff? _tariff { get; private set; }

    public static IPAPackController Build(int packId, Action onBuyClicked)
    {
        var widget = new IPAPackController(packId);
        return Kit.Stack(
                Kit.Button(Tone.Green, Kit.ButtonText().As(out widget.txtPrice)).Width(440).OnClick(onBuyClicked).As(out widget.btnBuy),
                ShopKit.SoldMark().As(out widget.soldObject))
            .Height(Kit.ButtonHeight).AsRootOf(widget);
    }

    public InAppModel? GetBonusModel() => ListIAPManager.GetInstance().GetInAppModelWithPackID(packId);

    public void Buy(Action<Tariff> callBackAction)
    {
        // Without a tariff, as before waking, there is no product to ask for and the callback is
        // not called.
        if (_tariff is not null)
        {
            IAPMoneyController.Instance().BuyConsumable(_tariff._productID, callBackAction);
        }
    }

    public void CheckSold()
    {
        if (!canMultiple && _tariff is not null && IAPStoreManager.GetInstance().CheckIAPPackage(_tariff._id))
        {
            SetSold();
        }
    }

    /// <summary>
    /// Does not look at the purchase record, so an owner can call it in its success callback, where
    /// CheckSold may still find no purchase on record.
    /// </summary>
    public void SetSold()
    {
        btnBuy.SetActive(false);
        soldObject.SetActive(true);
    }

    // On waking, so that the widget is ready by the time its popup starts.
    protected override void Awake()
    {
        _tariff = IAPMoneyController.Instance().GetProducId(packId);
        // A pack without a tariff has no price to show, so it appears as sold.
        if (_tariff is null)
        {
            SetSold();
            return;
        }

        txtPrice.Text = _tariff.realPrice;
        CheckSold();
    }
}
