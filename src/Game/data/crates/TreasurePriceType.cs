namespace Roadhold.Data;

/// <summary>What a crate is paid with.</summary>
public enum TreasurePriceType
{
    Free,
    Coins,
    Gem,
    IAP,
    Subscription,
}
