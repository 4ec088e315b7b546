namespace Roadhold.Shop;

/// <summary>
/// The card of an auto-play unlock: its first pack for a week, then its second for good. The place in that list is kept under
/// <paramref name="packKey"/>, and a place past the end means bought.
/// </summary>
public abstract partial class AutoPackUI(string packKey, List<int> packList) : Component
{
    /// <summary>The end of the key of the date on which the first pack was first shown.</summary>
    public const string CounterSuffix = "_counter";

    private const int dayChangePack = 7;

    private readonly PriceTag price = new();
    private TimeCounterControl _timerCounter = null!;
    private Node priceObj = null!;
    private Node purchasedObj = null!;
    private Node btnTry = null!;
    private int packIndex;

    public InAppModel? bonusModel { get; private set; }

    public void UpdatePack()
    {
        Log.Info($"Checkpoint=>UpdatePack=>1:start:{packIndex}=>key:{packKey}");
        if (packIndex >= packList.Count)
        {
            HidePack();
            return;
        }

        SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(packList[packIndex]));
        _timerCounter.SetShown(packIndex == 0);
        if (packIndex == 0)
        {
            _timerCounter.CounterTime(packKey + CounterSuffix, dayChangePack * GameConstant.SECOND_PER_DAY);
        }
    }

    public void ShowNextPack() => MoveTo(Saturating.Add(packIndex, 1, packList.Count));

    public void SetBonusPackData(InAppModel? model)
    {
        if (model is not null)
        {
            bonusModel = model;
            price.Show(model);
        }
    }

    public void BuyPack() => IAPMoneyController.Instance().BuyConsumable(bonusModel?.storePackName, OnIapSuccess);

    public void OnIapSuccess(Tariff tariff)
    {
        // Any of the card's packs counts: the first week may end while the store is asking.
        if (packList.Contains(tariff._id))
        {
            OnBuySuccess();
            PopupAuto.Panel?.OnUpdate();
            btnTry.SetActive(AutoDataManager.GetInstance().CanTryAuto());
            MoveTo(packList.Count);
        }
    }

    /// <summary>Unlocks what the card sells.</summary>
    protected abstract void OnBuySuccess();

    protected override void Start()
    {
        packIndex = GamePropertyAssetDBData.GetIntValue(packKey, 0);
        _timerCounter.OnFinishCounter += ShowNextPack;
        UpdatePack();
    }

    private void HidePack()
    {
        priceObj.SetActive(false);
        purchasedObj.SetActive(true);
        price.HideBadge();
        _timerCounter.SetShown(false);
    }

    private void MoveTo(int index)
    {
        packIndex = index;
        GamePropertyAssetDBData.SetIntValue(packKey, index);
        UpdatePack();
    }
}
