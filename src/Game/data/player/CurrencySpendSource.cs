namespace Roadhold.Data;

/// <summary>What an amount of currency was spent on.</summary>
public enum CurrencySpendSource
{
    UpgradeHero,
    UpgradeItem,
    ExchangeGold,
    ExchangeScrap,
    ExchangeRP,
    ExchangeToken,
    BuyTreasuare,
    ReRollPerk,
    UnlockPerk,
    SkipLevel,
    Idle,
    Campaign,
    Rush,
    Other,
}
