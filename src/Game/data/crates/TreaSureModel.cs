namespace Roadhold.Data;

/// <summary>A crate: its prices and its three tiers of loot. Its name and description are terms.</summary>
public sealed class TreaSureModel
{
    public int id;
    public string name = "";
    public string description = "";
    public int x1Coin;
    public int x1Gem;
    public int x5Coin;
    public int x5Gem;
    public List<TreasureItemModel> listItemsNormal = [];
    public List<TreasureItemModel> listItemsMedium = [];
    public List<TreasureItemModel> listItemsHard = [];
    public TreasureType treasureType;
    public TreasurePriceType treasurePriceType;
    public bool openFree;
    public int timeWaiting;
    public string? x1Pack;
    public string? x5Pack;
    public float x1Price;
    public float x5Price;
    public float salePercent;

    /// <summary>The chance of each tier in percent; the third takes whatever the first two leave.</summary>
    public int slot1, slot2, slot3;

    /// <summary>The entries drawn from each tier.</summary>
    public int numSlot1, numSlot2, numSlot3;
    public LootboxType lootboxType;

    /// <summary>Rolls one opening. The entries are the catalogue's own and may repeat.</summary>
    public List<TreasureItemModel> GetListItemOpen() => GetListItemOpen(Rng.Range(0f, 100f));

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public bool CheckItemHero(TreasureItemModel heroItem) =>
        heroItem.items.bonusItemTypes != BonusItemType.HeroCard
        || GameDataManager.GetInstance().playerData.GetMainHeroWithId(heroItem.items.itemID) != null;

    public void CopyFromOther(TreaSureModel other)
    {
        (id, name, description) = (other.id, other.name, other.description);
        (x1Pack, x5Pack, salePercent) = (other.x1Pack, other.x5Pack, other.salePercent);
        CopyDataOther(other);
    }

    /// <summary>Copies the prices, the kind and the loot, but not what names the crate.</summary>
    public void CopyDataOther(TreaSureModel other)
    {
        (x1Coin, x1Gem, x5Coin, x5Gem) = (other.x1Coin, other.x1Gem, other.x5Coin, other.x5Gem);
        (treasureType, treasurePriceType, lootboxType) = (other.treasureType, other.treasurePriceType, other.lootboxType);
        (openFree, timeWaiting) = (other.openFree, other.timeWaiting);
        (slot1, slot2, slot3) = (other.slot1, other.slot2, other.slot3);
        (numSlot1, numSlot2, numSlot3) = (other.numSlot1, other.numSlot2, other.numSlot3);
        listItemsNormal = other.listItemsNormal.ConvertAll(Copy);
        listItemsMedium = other.listItemsMedium.ConvertAll(Copy);
        listItemsHard = other.listItemsHard.ConvertAll(Copy);
    }

    internal List<TreasureItemModel> GetListItemOpen(float roll)
    {
        var (tier, draws) = roll < slot1 ? (listItemsNormal, numSlot1)
            : roll < slot1 + slot2 ? (listItemsMedium, numSlot2)
            : (listItemsHard, numSlot3);
        var loot = new List<TreasureItemModel>();
        while (tier.Count > 0 && loot.Count < draws)
            loot.Add(Rng.Pick(tier));
        return loot;
    }

    private static TreasureItemModel Copy(TreasureItemModel entry)
    {
        var copy = new TreasureItemModel();
        copy.CopyFromOther(entry);
        return copy;
    }
}
