/*
 * Tells five currencies apart, leaving out the energy that PlayerDataModel also holds.
 */
namespace Roadhold.Data;

/// <summary>The currencies.</summary>
public enum MoneyType
{
    Gem,
    Coin,
    ResearchPoint,
    Scrap,
    Punch,
}
