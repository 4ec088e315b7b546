/*
 * Takes payment for crates of one kind and starts their opening. SetTreasureData has to come
 * first; without a crate the key count is 0 and presses do nothing. Coins and gems go through
 * OpenTreasure, store purchases come back through OnIapSuccess, and keys go through SpendKeys. All
 * three meet in ClaimTreasure, which gets the payment as a function and passes the resulting
 * ticket to the popup. Update keeps the key button in step with the saved count.
 */
namespace Roadhold.Shop;

/// <summary>The card of a crate: takes the price or the keys, rolls the loot and starts the opening.</summary>
public sealed partial class TreasurePackUI(int mutiple) : Component
{
    private const int BundleSize = 5;
    /// <summary>The most crates that one press of the key button opens.</summary>
    public const int MostKeysAtOnce = 8;

    private Label lblName = null!;
    private Label lblX1Price = null!;
    private Image imgTreasure = null!;
    private Image imgCard = null!;
    private Button btnBuy = null!;
    private Button btnKey = null!;
    private Label lblNumKey = null!;
    private TreaSureModel? _treasureModel;
    /// <summary>
    /// The key count last drawn, which Update compares with the saved one so that the label is
    /// rebuilt only on a change.
    /// </summary>
    private int shownKeys;

    /// <summary>The key button while there is a key to spend, else the buy button.</summary>
    public Button OpenButton => btnKey.Node.ActiveSelf ? btnKey : btnBuy;

    private static TreasureSaveData Counters => DudivoSaveGameManager.instance._treasureSaveData;

    private int Keys => _treasureModel is null ? 0 : Counters.GetTreasureKey(_treasureModel.id);

    public void SetTreasureData(TreaSureModel crate)
    {
        _treasureModel = crate;
        lblName.Text = $"{Localization.Get(crate.name)}/{crate.id}";
        imgTreasure.Sprite = GameAssetDataManager.Get<TreasureAssetData>().GetTreasureSprite(crate.id);
        imgCard.Color = ColorOf(crate.treasureType);
        // The button shows what it charges: on the five-crate card that is the price of five, not of one crate.
        lblX1Price.Text = crate.treasurePriceType switch
        {
            TreasurePriceType.Coins => "<sprite=0> " + MPHelper.FormatGameMoney(CostOf(crate, mutiple)),
            TreasurePriceType.Gem => "<sprite=1> " + MPHelper.FormatGameMoney(CostOf(crate, mutiple)),
            TreasurePriceType.IAP => IAPMoneyController.Instance().GetProducId(ProductOf(crate, mutiple))?.PriceOrListPrice ?? "",
            _ => "",
        };
        ReloadTreasure();
    }

    public void ReloadTreasure()
    {
        shownKeys = Keys;
        lblNumKey.Text = $"{shownKeys}/1";
        btnKey.SetShown(shownKeys > 0);
    }

    /// <summary>
    /// A press anywhere on the card acts as the button that is showing, so a key is used before
    /// money.
    /// </summary>
    public void BgTrigger() => OpenButton.Click();

    public void InfoAction()
    {
        if (_treasureModel is { } crate)
        {
            PopupManager.CreateNewInstance<PopupDetailCrates>()?.SetCratesDetail(crate);
        }
    }

    public void OpenTreasure(int numbOpen)
    {
        if (_treasureModel is not { } crate)
        {
            return;
        }

        // A store purchase only starts here; its crates are claimed when OnIapSuccess is called. A
        // price type that matches neither branch takes no payment and opens nothing.
        if (crate.treasurePriceType == TreasurePriceType.IAP)
        {
            IAPMoneyController.Instance().BuyConsumable(ProductOf(crate, numbOpen), OnIapSuccess);
        }
        else if (crate.treasurePriceType is TreasurePriceType.Gem or TreasurePriceType.Coins)
        {
            ClaimTreasure(numbOpen, byKey: false, () => TryPay(crate.treasurePriceType, CostOf(crate, numbOpen)));
        }

        FireBaseReportManager.GetInstance().NewEvent("OPEN_BOX_" + crate.name);
    }

    public void OnIapSuccess(Tariff tariff)
    {
        // Only the two products of this card's crate are accepted. The count follows from the
        // product bought and not from the card: x1Pack gives 1 and x5Pack gives 5.
        if (_treasureModel is { } crate && (tariff._productID == crate.x1Pack || tariff._productID == crate.x5Pack))
        {
            IAPMoneyController.RemoveAds();
            // The function taken here is run as the payment inside ClaimTreasure, so the purchase
            // is recorded together with the promise of its loot.
            var record = IAPMoneyController.Instance().TakePurchase();
            ClaimTreasure(tariff._productID == crate.x1Pack ? 1 : BundleSize, byKey: false, () =>
            {
                record();
                return true;
            });
        }
    }

    public void OpenTreasureByKey()
    {
        // With 12 keys the question offers x8 or x1. A single key is spent without asking, and
        // with none SpendKeys turns the call down.
        var most = Math.Min(Keys, MostKeysAtOnce);
        if (most <= 1)
        {
            SpendKeys(1);
            return;
        }

        var question = $"{Localization.Get("open_case")} <color=green>{lblName.Text}";
        MainController.GetInstance().ShowPopupConfirm("", question, $"x{most}", () => SpendKeys(most), () => SpendKeys(1), "x1");
    }

    /// <summary>Rolls crates, and takes their payment and counts them opened with the promise of the loot. The popup grants it.</summary>
    public void ClaimTreasure(int numbClaim, bool byKey, Func<bool> pay)
    {
        if (_treasureModel is not { } crate)
        {
            return;
        }

        // The query is lazy: crates are rolled when OwedRewards.Pay walks through it, and walking
        // it twice would roll twice.
        var loot = Enumerable.Range(0, numbClaim).SelectMany(_ => crate.GetListItemOpen()).Select(ToItem);
        // Opened runs only after pay has returned true, so a refused payment leaves the counters
        // and the daily quest untouched. Without a ticket no popup opens.
        if (OwedRewards.Pay(() => pay() && Opened(crate, numbClaim, byKey), loot, CurrencySource.Treasuare) is { } owed)
        {
            PopupOpenLootBox.Open(owed, crate);
        }
    }

    // Keys also arrive while the page is showing, out of packs and gifts.
    protected override void Update()
    {
        if (Keys != shownKeys)
        {
            ReloadTreasure();
        }
    }

    /// <summary>
    /// Made for counts of 1 and BundleSize: whatever is not 5 gets the price of one crate. A price
    /// type other than Gem reads the coin prices, so callers sort out store products beforehand.
    /// </summary>
    private static int CostOf(TreaSureModel crate, int count) => crate.treasurePriceType == TreasurePriceType.Gem
        ? count == BundleSize ? crate.x5Gem : crate.x1Gem
        : count == BundleSize ? crate.x5Coin : crate.x1Coin;

    private static string? ProductOf(TreaSureModel crate, int count) => count == 1 ? crate.x1Pack : crate.x5Pack;

    private static bool TryPay(TreasurePriceType currency, int cost) => currency == TreasurePriceType.Gem
        ? Wallet.TryPayGems(cost, CurrencySpendSource.BuyTreasuare)
        : Wallet.TryPayCoins(cost, CurrencySpendSource.BuyTreasuare);

    /// <summary>
    /// The item's id goes into bonusValue and its amount into numbBonus. A rank below 1 is raised,
    /// so 0 becomes 1 while 3 stays 3.
    /// </summary>
    private static LevelBonusItemModel ToItem(TreasureItemModel entry) => new()
    {
        bonusItemTypes = entry.items.bonusItemTypes,
        bonusValue = entry.items.itemID,
        numbBonus = entry.numb,
        itemRank = Math.Max(1, entry.itemRank),
    };

    /// <summary>
    /// Returns true so that it can follow the payment in one condition. Crates of the Subscription
    /// price type are not counted as opened by key, even when byKey is set.
    /// </summary>
    private static bool Opened(TreaSureModel crate, int count, bool byKey)
    {
        Counters.OpenTreasure(crate.id, count, byKey && crate.treasurePriceType != TreasurePriceType.Subscription);
        DailyQuestDataManager.Instance.UpdateQuestProgress(DailyQuestType.OpenBox, count);
        return true;
    }

    private void SpendKeys(int count)
    {
        // The count is tested again because keys may have gone while the question was open.
        if (_treasureModel is { } crate && Keys >= count)
        {
            ClaimTreasure(count, byKey: true, () =>
            {
                // Runs as the payment, so keys are taken in the same step as the loot is promised:
                // spending 8 of 12 leaves 4.
                Counters.SetTreasureKey(crate.id, Keys - count);
                return true;
            });
            // Redraws at once instead of waiting for the next Update; at zero keys the buy button
            // takes over.
            ReloadTreasure();
        }
    }
}
