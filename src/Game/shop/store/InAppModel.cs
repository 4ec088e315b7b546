namespace Roadhold.Shop;

/// <summary>One pack of the catalogue: what it costs and what is in it.</summary>
public sealed class InAppModel
{
    public int packID;

    /// <summary>The store's product id.</summary>
    public string storePackName = "";

    /// <summary>The term of the title.</summary>
    public string packName = "";
    public float priceUSD;

    /// <summary>The discount, in percent, that the price already includes.</summary>
    public float salePecent;
    public int gem;
    public double coins;
    public double reSearchPoint;
    public double scrap;

    /// <summary>What a gem pack gives on top.</summary>
    public int gemBonusPack, coinBonusPack;

    /// <summary>Whether <see cref="listBonusItems"/> is granted too.</summary>
    public bool itemBonus;
    public List<BonusItems> listBonusItems = [];

    // A catalogue may hold these, but no screen reads them.
    public string? description;
    public string? bonusValue;
    public bool inAppShop;
    public bool specialPack;
    public bool firstPurchaseBonus;
    public int gemBonusFirstPurchase;
    public int coinBonusFirstPurchase;
    public bool packBonus;
    public bool dailyBonus;
    public List<BonusItems> listMultiDayBonus = [];
    public bool removeAds;
    public IAPType iapType;

    /// <summary>Everything in the pack, items first.</summary>
    public List<BonusItems> GetRewards()
    {
        BonusItems[] currencies =
        [
            BonusItems.Of(BonusItemType.Coins, (int)coins),
            BonusItems.Of(BonusItemType.Gem, gem),
            BonusItems.Of(BonusItemType.Scrap, (int)scrap),
            BonusItems.Of(BonusItemType.ResearchPoint, (int)reSearchPoint),
        ];
        return [.. itemBonus ? listBonusItems : [], .. currencies.Where(currency => currency.numbItems > 0)];
    }
}

/// <summary>The broad kind of a pack.</summary>
public enum IAPType
{
    Resource,
    Treasuare,
    Other,
}
