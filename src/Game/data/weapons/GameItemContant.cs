namespace Roadhold.Data;

/// <summary>Weapon ids that the code relies on.</summary>
public static class GameItemContant
{
    /// <summary>The weapon that every hero comes with.</summary>
    public const int GLOCK = 1;
}
