/*
 * Joins a library shape in local coordinates with a pose that puts it in the world. The static
 * methods build shapes, which colliders and searches then wrap in a Hull for testing. Bounds
 * serves the coarse search by boxes, while Overlaps and Raycast decide exactly. The shape is held
 * by reference, so hulls made from the same one all change when it is resized.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Roadhold.Engine;

/// <summary>A circle or a convex polygon placed in the world, and the geometric tests on it.</summary>
internal struct Hull
{
    /// <summary>
    /// Dynamic bodies get their mass from ContactSolver, so this does not decide how heavy they
    /// are.
    /// </summary>
    private const float Density = 1;

    public Shape Shape;
    private Transform pose;

    public Hull(Shape shape, Vector2 position, float degrees)
    {
        Shape = shape;
        pose = new Transform(position.ToPhysics(), float.DegreesToRadians(degrees));
    }

    public static CircleShape Circle(Vector2 center, float radius) => new(radius, Density) { Position = center.ToPhysics() };

    public static PolygonShape Polygon(ReadOnlySpan<Vector2> points)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
        {
            vertices.Add(point.ToPhysics());
        }

        return new PolygonShape(vertices, Density);
    }

    public static PolygonShape Box(Vector2 center, Vector2 size)
    {
        var half = size / 2;
        // Runs anticlockwise from the lower left corner: a unit box at the origin gives (-0.5,
        // -0.5), (0.5, -0.5), (0.5, 0.5), (-0.5, 0.5).
        return Polygon([center - half, center + new Vector2(half.X, -half.Y), center + half, center + new Vector2(-half.X, half.Y)]);
    }

    /// <summary>The tight axis-aligned box, without the skin that the solver puts round polygons.</summary>
    public AABB Bounds()
    {
        Shape.ComputeAABB(out var box, ref pose, 0);
        // A circle's Radius is its real size and belongs in the box. Taking it off there would
        // shrink the box to a point.
        if (Shape is PolygonShape)
        {
            var skin = new PhysicsVector(Shape.Radius);
            box.LowerBound += skin;
            box.UpperBound -= skin;
        }

        return box;
    }

    public bool Contains(Vector2 point)
    {
        var tested = point.ToPhysics();
        return Shape.TestPoint(ref pose, ref tested);
    }

    // The library's own overlap test allocates on every call; its contact manifolds do not.
    public bool Overlaps(ref Hull other)
    {
        Manifold manifold = default;
        // The library wants the polygon first, so the circle and polygon case swaps its arguments.
        // That is harmless because only the number of contact points is read. Any other kind of
        // shape leaves it at 0 and counts as apart.
        switch (Shape, other.Shape)
        {
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref manifold, a, ref pose, b, ref other.pose);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref manifold, a, ref pose, b, ref other.pose);
                break;
            case (CircleShape a, PolygonShape b):
                Collision.CollidePolygonAndCircle(ref manifold, b, ref other.pose, a, ref pose);
                break;
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref manifold, a, ref pose, b, ref other.pose);
                break;
        }

        return manifold.PointCount > 0;
    }

    /// <summary>How far along the ray, from 0 to 1, it first meets the hull. A ray that starts inside meets it at once.</summary>
    public bool Raycast(ref RayCastInput ray, out float fraction)
    {
        fraction = 0;
        // The library's ray cast reports no hit on a shape that the ray starts in, so that case is
        // settled first.
        if (Shape.TestPoint(ref pose, ref ray.Point1))
        {
            return true;
        }

        var hit = Shape.RayCast(out var output, ref ray, ref pose, 0);
        // Meaningful only when the method returns true.
        fraction = output.Fraction;
        return hit;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
        {
            return point;
        }

        if (Shape is CircleShape circle)
        {
            var center = ToWorld(circle.Position);
            // The point is outside here, so it differs from the center and the direction can be
            // normalized.
            return center + Vector2.Normalize(point - center) * circle.Radius;
        }

        var vertices = ((PolygonShape)Shape).Vertices;
        // Starting from the last vertex includes the edge that closes the polygon.
        var start = ToWorld(vertices[^1]);
        var closest = start;
        foreach (var vertex in vertices)
        {
            var end = ToWorld(vertex);
            var along = Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end);
            // The clamp keeps the point on the edge: from (0, 0) to (4, 0), the point (5, 3) gives
            // 1.25, which becomes 1, the end at (4, 0).
            var onEdge = Vector2.Lerp(start, end, Math.Clamp(along, 0, 1));
            if (Vector2.DistanceSquared(point, onEdge) < Vector2.DistanceSquared(point, closest))
            {
                closest = onEdge;
            }

            start = end;
        }

        return closest;
    }

    private Vector2 ToWorld(PhysicsVector local) => Transform.Multiply(local, ref pose).ToWorld();
}
