namespace Roadhold.Data;

/// <summary>A crate's grade.</summary>
public enum TreasureType
{
    Wooden,
    Silver,
    Gold,
    Platium,
    Diamond,
    Boss,
}
