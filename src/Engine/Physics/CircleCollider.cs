using nkast.Aether.Physics2D.Collision.Shapes;

namespace Roadhold.Engine;

/// <summary>A circle; on a node that is scaled unevenly it takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape CreateShape(Vector2 scale) =>
        Hull.Circle(Offset * scale, MathF.Max(MinSize, Radius * MathF.Max(scale.X, MathF.Abs(scale.Y))));
}
