namespace Roadhold.Shop;

/// <summary>What the shop page and the offers put on sale, by pack and crate id.</summary>
[ConfigFile("data/shop/shelves")]
public sealed class ShopAssetData : ConfigAsset
{
    /// <summary>Offered one at a time, in this order.</summary>
    public List<int> startPacks = [];
    public List<GatedPack> gatedPacks = [];
    public List<int> crates = [];
    public List<ExchangeShelf> exchanges = [];
    public List<GemPack> gemPacks = [];
    public int removeAdsPack;
    public int starterPack;

    /// <summary>The first week's price, then the lasting one.</summary>
    public List<int> autoUpgradePacks = [], autoUsePacks = [];

    public static ShopAssetData Current => GameAssetDataManager.Get<ShopAssetData>();
}

/// <summary>A pack that is on sale from a level or kilometre on.</summary>
public sealed record GatedPack(int packId, int progressLock, string art, Color color);

/// <summary>A gem pack and its picture.</summary>
public sealed record GemPack(int packId, string art);

/// <summary>The offers of one currency for gems.</summary>
public sealed record ExchangeShelf(ExchangeType type, Color color, List<ExchangeOffer> offers);

/// <summary>An amount of a currency and its price in gems.</summary>
public sealed record ExchangeOffer(long amount, int gems, string art);
