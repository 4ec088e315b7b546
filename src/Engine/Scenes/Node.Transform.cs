/*
 * Gives a node its place relative to its parent and derives the world transform from it. World
 * matrices are cached: changing a local value marks the node and its descendants stale, and the
 * next read recomputes the matrix, refreshing stale ancestors on the way.
 */
namespace Roadhold.Engine;

public sealed partial class Node
{
    private Matrix3x2 localToWorld;
    private bool transformStale = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        // With a parent at (10, 0), scaled by 2 and unrotated, setting (14, 0) stores the local
        // position (2, 0). Without a parent the value is stored as it is.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the rotations from the top of the scene down to this node; mirroring is ignored.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (transformStale)
            {
                var local = Maths.Compose(LocalPosition, LocalRotation, LocalScale);
                // The local transform applies first, then the parent's. Reading the parent's
                // property refreshes it too, so a fresh node never has a stale parent, which
                // InvalidateTransform relies on.
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                transformStale = false;
            }

            return localToWorld;
        }
    }

    public Node Scaled(float scale)
    {
        LocalScale = new Vector2(scale);
        return this;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// A matrix with a zero scale has no inverse; the result is then the local origin.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    // A stale node's children are stale too, so the walk can stop there.
    private void InvalidateTransform()
    {
        if (transformStale)
        {
            return;
        }

        transformStale = true;
        foreach (var child in children)
        {
            child.InvalidateTransform();
        }
    }
}
