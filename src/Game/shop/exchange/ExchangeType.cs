namespace Roadhold.Shop;

/// <summary>What a block of the exchange sells. The values are the numbers of the currencies' inline sprites.</summary>
public enum ExchangeType
{
    Coins,
    Cash,
    ResearchPoints,
    Scrap,
}
