/*
 * Answers circle, box and ray queries in two passes: the index gives the colliders whose boxes
 * come near, then each is tested by layer and by exact shape. Hits go into a shared buffer, and a
 * query returns just the stretch added since its own mark, which leaves earlier results intact.
 * ForgetResults ends all of them at once, so no span may be kept beyond it.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Roadhold.Engine;

/// <summary>Runs shape and ray queries over the index, reusing its probe shapes and result storage.</summary>
internal sealed class ColliderSearch(ColliderIndex index)
{
    private readonly ResultBuffer<Collider> colliders = new();
    private readonly ResultBuffer<RayHit> rayHits = new();
    private readonly CircleShape circle = Hull.Circle(Vector2.Zero, 1);
    private readonly PolygonShape box = Hull.Box(Vector2.Zero, Vector2.One);

    public ReadOnlySpan<Collider> Circle(Vector2 center, float radius, string? layer)
    {
        circle.Radius = MathF.Max(0, radius);
        return Overlapping(new Hull(circle, center, 0), layer);
    }

    public ReadOnlySpan<Collider> Box(Vector2 center, Vector2 size, float degrees, string? layer)
    {
        // A box keeps its normals at any size, so its corners can be moved in place.
        for (var i = 0; i < box.Vertices.Count; i++)
        {
            // Just the signs of the old corner are used: for size (4, 2) the corner (-0.5, 0.5)
            // becomes (-2, 1). A size of 0 leaves signed zeros, so the next call can still tell
            // the corners apart.
            box.Vertices[i] = Vector2.CopySign(size / 2, box.Vertices[i].ToWorld()).ToPhysics();
        }

        return Overlapping(new Hull(box, center, degrees), layer);
    }

    public ReadOnlySpan<RayHit> Ray(Vector2 origin, Vector2 direction, float distance, string? layer)
    {
        // Normalizing a zero direction would give NaN end points.
        if (direction == Vector2.Zero || distance <= 0)
        {
            return [];
        }

        var mark = rayHits.Mark;
        var end = origin + Vector2.Normalize(direction) * distance;
        var ray = new RayCastInput { Point1 = origin.ToPhysics(), Point2 = end.ToPhysics(), MaxFraction = 1 };
        foreach (var collider in index.Near(new AABB(Vector2.Min(origin, end).ToPhysics(), Vector2.Max(origin, end).ToPhysics())))
        {
            if (IsOn(collider, layer) && collider.Hull.Raycast(ref ray, out var fraction))
            {
                // A fraction of 0.25 on a ray of length 8 is a distance of 2.
                rayHits.Add(new RayHit(collider, Vector2.Lerp(origin, end, fraction), fraction * distance));
            }
        }

        var hits = rayHits.Since(mark);
        // The span begins at the mark, so sorting in place leaves earlier results alone.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public void ForgetResults()
    {
        colliders.Reset();
        rayHits.Reset();
    }

    private static bool IsOn(Collider collider, string? layer) => layer is null || collider.Node.Layer == layer;

    private ReadOnlySpan<Collider> Overlapping(Hull probe, string? layer)
    {
        var mark = colliders.Mark;
        foreach (var collider in index.Near(probe.Bounds()))
        {
            if (IsOn(collider, layer) && collider.Hull.Overlaps(ref probe))
            {
                colliders.Add(collider);
            }
        }

        return colliders.Since(mark);
    }
}
