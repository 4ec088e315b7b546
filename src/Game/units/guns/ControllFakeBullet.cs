namespace Roadhold.Units;

/// <summary>The tracer of a hit-scan shot: it is stretched to the hit and thins away.</summary>
public sealed class ControllFakeBullet(SpriteRenderer fx, float thickness, float lifetime) : Component
{
    /// <summary>The scale at which the tracer is one unit long.</summary>
    private readonly float defaultSize = 1 / fx.Size.X;

    private float length;
    private float age;

    public void SetSize(float sizeScale)
    {
        (length, age) = (sizeScale, 0);
        Shape();
    }

    protected override void Update()
    {
        age += Time.Delta;
        Shape();
    }

    // The tail runs up to the hit, so that the line reads as something that flew.
    private void Shape()
    {
        var t = Maths.Clamp01(age / lifetime);
        var visible = length * (1 - Ease.InQuad.Apply(t));
        fx.Node.LocalScale = new Vector2(defaultSize * visible, thickness * (1 - (t / 2)) / fx.Size.Y);
        fx.Node.LocalPosition = new Vector2(0, length - (visible / 2));
    }
}
