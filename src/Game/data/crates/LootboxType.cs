namespace Roadhold.Data;

/// <summary>The art set of a crate being opened.</summary>
public enum LootboxType
{
    Factory,
    Peasant,
    Millitary,
    Boss,
    Idle,
    Hallowen,
    Modern,
    LegendDary,
    Other,
}
