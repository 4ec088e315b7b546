namespace Roadhold.Engine;

/// <summary>Two colliders that touch, each in the life it had when they met.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B, int IdA, int IdB)
{
    public long Key => (long)Math.Min(IdA, IdB) << 32 | (uint)Math.Max(IdA, IdB);

    public bool IsTrigger => A.IsTrigger || B.IsTrigger;

    /// <summary>Whether neither has been disabled since.</summary>
    public bool IsCurrent => A.Id == IdA && B.Id == IdB;
}
