/*
 * Gives Collider a box hull, which Reshape discards when the size changes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Roadhold.Engine;

/// <summary>A rectangle that turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>
    /// Abs drops the sign that a mirrored node gives the scale.
    /// </summary>
    private protected override Shape CreateShape(Vector2 scale) =>
        Hull.Box(Offset * scale, Vector2.Max(Vector2.Abs(Size * scale), new Vector2(MinSize)));
}
