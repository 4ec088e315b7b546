namespace Roadhold.Engine;

/// <summary>
/// Finds enabled colliders, triggers included, where their nodes are now; with a layer, only those whose node is on it.
/// A result stays as it is for the rest of the frame, whatever is queried, killed or disabled while walking it.
/// </summary>
public static class Physics
{
    private static ColliderSearch Search => PhysicsSystem.Current.FreshSearch();

    public static ReadOnlySpan<Collider> OverlapCircle(Vector2 center, float radius, string? layer = null) =>
        Search.Circle(center, radius, layer);

    public static ReadOnlySpan<Collider> OverlapBox(Vector2 center, Vector2 size, float degrees = 0, string? layer = null) =>
        Search.Box(center, size, degrees, layer);

    public static ReadOnlySpan<Collider> OverlapPoint(Vector2 point, string? layer = null) => Search.Circle(point, 0, layer);

    /// <summary>Every collider on the ray, nearest first. One that the ray starts in is met at distance 0.</summary>
    public static ReadOnlySpan<RayHit> Raycast(Vector2 origin, Vector2 direction, float distance, string? layer = null) =>
        Search.Ray(origin, direction, distance, layer);
}
