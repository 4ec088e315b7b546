namespace Roadhold.Engine;

/// <summary>One live particle, in the world or in its emitter's own space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Sprite Sprite;
    public Color Tint;
}
