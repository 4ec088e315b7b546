namespace Roadhold.Shop;

/// <summary>The login gifts, in the order in which they are claimed.</summary>
[ConfigFile("data/shop/gifts")]
public sealed class DailyGiftAssetData : ConfigAsset
{
    public List<DailyBonusModel> listDailyBonusModel = [];
}
