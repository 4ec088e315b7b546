namespace Roadhold.Data;

/// <summary>
/// Where an amount of currency came from. Every increase takes one and keeps nothing of it, as the game's rules ask: it names the
/// caller's case for analytics, and a reward ticket stores it so that a grant after a restart names the same case.
/// </summary>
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
