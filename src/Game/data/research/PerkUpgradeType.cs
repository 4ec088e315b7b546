namespace Roadhold.Data;

/// <summary>How a perk's price grows: by triangular numbers (G1), by 7 % a level (G2) or by doubling (G3).</summary>
public enum PerkUpgradeType
{
    G1,
    G2,
    G3,
}
