/*
 * Builds its shape from points that are shifted by the offset and then scaled, so the offset grows
 * with the node.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Roadhold.Engine;

/// <summary>A convex polygon of up to eight points, in either winding.</summary>
public sealed class PolygonCollider : Collider
{
    public required IReadOnlyList<Vector2> Points
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override Shape CreateShape(Vector2 scale)
    {
        // A scale near 0 would flatten the polygon, so each axis keeps at least MinSize, with its
        // sign left to mirror the points.
        var solidScale = Vector2.CopySign(Vector2.Max(Vector2.Abs(scale), new Vector2(MinSize)), scale);
        Span<Vector2> points = stackalloc Vector2[Points.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (Points[i] + Offset) * solidScale;
        }

        return Hull.Polygon(points);
    }
}
