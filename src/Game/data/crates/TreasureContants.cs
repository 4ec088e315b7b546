namespace Roadhold.Data;

/// <summary>The keys of the crate counters in the key-value table.</summary>
public static class TreasureContants
{
    public const string TreaSureOpenPrefix = "TreaSure.Open.";
    public const string TreaSureKeyPrefix = "TreaSure.Key.";
    public const string TreaSureTotalOpenPrefix = "TreaSure.TotalOpen";
    public const string TreaSureProgressOpenPrefix = "TreaSure.ProgressOpen";
    public const string TreaSureFreeOpenPrefix = "TreaSure.FreeOpen";
}
