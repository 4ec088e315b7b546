namespace Roadhold.Data;

/// <summary>Why the save cannot be written, or soon may not be.</summary>
public enum SaveTrouble
{
    None,
    DiskNearlyFull,
    DiskFull,
    Locked,
    Failed,
}
