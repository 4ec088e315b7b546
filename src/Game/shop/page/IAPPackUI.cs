namespace Roadhold.Shop;

/// <summary>The card of a pack from the store. With no pack id of its own it waits to be filled by its owner.</summary>
public sealed partial class IAPPackUI(int packId) : Component
{
    private readonly PriceTag price = new();
    private Label lblName = null!;
    private PackContents contents = null!;

    /// <summary>Raised when the pack has been granted, before its purchase is on record.</summary>
    public event Action? onBuySuccess;

    public InAppModel? bonusModel { get; private set; }

    public void UpdatePack(int id)
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(id) is { } pack)
        {
            SetBonusPackData(pack);
        }
    }

    public void SetBonusPackData(InAppModel model)
    {
        bonusModel = model;
        lblName.Term = model.packName;
        UpdateItem();
        price.Show(model);
    }

    public void UpdateItem()
    {
        if (bonusModel is not null)
        {
            contents.Show(bonusModel);
        }
    }

    public void BuyPack() => IAPMoneyController.Instance().BuyConsumable(bonusModel?.storePackName, OnIapSuccess);

    public void OnIapSuccess(Tariff tariff)
    {
        if (tariff._productID == bonusModel?.storePackName)
        {
            IAPMoneyController.Instance().ClaimPack(bonusModel, onBuySuccess);
        }
    }

    protected override void Awake() => UpdatePack(packId);
}
