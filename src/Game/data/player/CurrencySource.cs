namespace Roadhold.Data;

/// <summary>Where an amount of currency came from.</summary>
public enum CurrencySource
{
    IAP,
    AdsFree,
    ExchangeCash,
    DailyQuest,
    Subscription,
    DailyGift,
    Offline,
    Treasuare,
    EnemyDrop,
    SellItem,
    Idle,
    RerollPerk,
    Other,
}
