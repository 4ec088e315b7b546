/*
 * Finds a currency's icon in the loaded list, but its name in code. Bonus items are first mapped
 * by CurrencyOf; for those that are no currency, the icon falls back to Gem and the name to Coin.
 */
namespace Roadhold.Data;

/// <summary>The icon and name of each currency.</summary>
[ConfigFile("data/currencies")]
public sealed class MoneyAssetData : ConfigAsset
{
    public List<MoneyData> dataList = [];

    /// <summary>
    /// First throws when the list lacks the type, so each currency shown needs an entry in the
    /// data.
    /// </summary>
    public Sprite GetMoneySprite(MoneyType type) => dataList.First(entry => entry.type == type).icon;

    public Sprite GetMoneySprite(BonusItemType type) => GetMoneySprite(CurrencyOf(type) ?? MoneyType.Gem);

    public string GetMoneyName(BonusItemType type) => GetMoneyName(CurrencyOf(type) ?? MoneyType.Coin);

    /// <summary>
    /// Coin has no arm of its own and takes the last one.
    /// </summary>
    public string GetMoneyName(MoneyType type) => type switch
    {
        MoneyType.Gem => Localization.Get("cash"),
        MoneyType.ResearchPoint => Localization.Get("research_point"),
        MoneyType.Scrap => Localization.Get("scrap"),
        MoneyType.Punch => "Punch",
        _ => Localization.Get("coin"),
    };

    /// <summary>
    /// Null means no currency and leaves the fallback to the caller.
    /// </summary>
    private static MoneyType? CurrencyOf(BonusItemType type) => type switch
    {
        BonusItemType.Coins => MoneyType.Coin,
        BonusItemType.Gem => MoneyType.Gem,
        BonusItemType.ResearchPoint => MoneyType.ResearchPoint,
        BonusItemType.Scrap => MoneyType.Scrap,
        BonusItemType.Punch => MoneyType.Punch,
        _ => null,
    };
}

/// <summary>One currency and its icon.</summary>
public sealed record MoneyData(MoneyType type, Sprite icon);
