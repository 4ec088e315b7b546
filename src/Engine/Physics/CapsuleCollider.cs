/*
 * Builds a capsule as a convex polygon of two five-point caps, or as a true circle when the sides
 * are nearly equal. Collider calls CreateShape again after a change of size, offset or scale.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Roadhold.Engine;

/// <summary>A rectangle whose two short sides are rounded off; with equal sides, a circle.</summary>
public sealed class CapsuleCollider : Collider
{
    private const int PointsPerCap = 5;

    /// <summary>
    /// Raises the library's vertex limit to the ten points needed, and never lowers it.
    /// </summary>
    static CapsuleCollider() => Settings.MaxPolygonVertices = Math.Max(Settings.MaxPolygonVertices, 2 * PointsPerCap);

    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override Shape CreateShape(Vector2 scale)
    {
        var center = Offset * scale;
        var half = Vector2.Max(Vector2.Abs(Size * scale) / 2, new Vector2(MinSize));
        var radius = MathF.Min(half.X, half.Y);
        // A scaled size of 1 by 2 gives radius 0.5 and a cap centre 0.5 above the middle.
        var capCenter = half - new Vector2(radius);
        if (capCenter.Length() < MinSize)
        {
            return Hull.Circle(center, radius);
        }

        var firstAngle = half.Y > half.X ? 0 : -MathF.PI / 2;
        Span<Vector2> points = stackalloc Vector2[2 * PointsPerCap];
        for (var i = 0; i < PointsPerCap; i++)
        {
            var (sin, cos) = MathF.SinCos(firstAngle + MathF.PI * i / (PointsPerCap - 1));
            var point = capCenter + new Vector2(cos, sin) * radius;
            points[i] = center + point;
            // Mirroring through the centre gives the opposite cap and keeps the points in
            // counterclockwise order.
            points[PointsPerCap + i] = center - point;
        }

        return Hull.Polygon(points);
    }
}
