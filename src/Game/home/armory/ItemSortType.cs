namespace Roadhold.Home;

/// <summary>The orders in which weapons and pets can be listed.</summary>
public enum ItemSortType
{
    DPS,
    LEVEL,
    RANK,
    TYPE,
}
