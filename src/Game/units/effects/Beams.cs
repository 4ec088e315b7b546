/*
 * Assembles laser beams, their charge-up and their hit flash by hanging sprites, emitters and a
 * trigger box on a node that the caller supplies. Build lays out the beam and uses AddRay for its
 * stacked rays, while BuildCharge and BuildHit add emitters alone. The beam starts at the node's
 * origin, so a caller aims it by turning the node. How long a node lives is not set here.
 */
namespace Roadhold.Units;

/// <summary>Builds the pieces of an energy beam. A beam runs along its node's up axis.</summary>
public static class Beams
{
    /// <summary>The beam itself, which reports the enemies that it sweeps over.</summary>
    public static Node Build(Node root, Color color, float length, float width)
    {
        // The box is centred half a length up, so a beam of length 10 covers 0 to 10 in front of
        // the node and nothing behind it.
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(width, length), Offset = new Vector2(0, length / 2) });
        root.Add<JeepLaserSweepHitbox>();
        // Rays go from widest to narrowest: at width 1 a see-through halo of 2.6, the coloured
        // body of 1.5 and a white core of 0.7.
        AddRay(root, color.WithAlpha(0.7f), length, width * 2.6f).Additive = true;
        AddRay(root, color, length, width * 1.5f);
        AddRay(root, Color.White, length, width * 0.7f);
        root.Child("sparks", 0, length / 2).Add(Overhead(new ParticleEmitter("fx/common/spark")
        {
            Rate = 90,
            Color = color,
            Area = new Vector2(width * 2, length),
            Direction = Bursts.Forward,
            Spread = 16,
            Speed = (8, 16),
            Size = (0.3f, 0.6f),
            Stretch = 0.04f,
            Lifetime = 0.18f,
        }));
        // Emitting returns the flare node it was given, so Parent is needed to hand back the root.
        return root.Child("flare").Emitting(Overhead(new ParticleEmitter("fx/common/flash")
        {
            Rate = 40,
            Palette = [color, Color.White],
            Size = (width * 1.2f, width * 1.8f),
            Rotation = (0, 360),
            Lifetime = 0.1f,
        })).Parent!;
    }

    public static SpriteRenderer AddRay(Node root, Color color, float length, float thickness)
    {
        var ray = root.Child("ray", 0, length / 2).Add(new SpriteRenderer("fx/common/beam") { Color = color, Layer = DrawLayer.Effects });
        ray.Node.LocalRotation = Bursts.Forward;
        // Dividing by the sprite's size turns world units into a scale: a sprite 4 long needs 2.5
        // to reach 10. The length goes on X because the quarter turn above lays that axis along
        // the beam.
        ray.Node.LocalScale = new Vector2(length, thickness) / ray.Size;
        return ray;
    }

    /// <summary>Sparks drawn into a swelling glow.</summary>
    public static Node BuildCharge(Node node, Color color, float duration) => node.Emitting(
        Overhead(new("fx/common/spark")
        {
            Rate = 70,
            Color = color,
            Radius = 1.8f,
            Speed = -7,
            Size = 0.35f,
            Stretch = 0.03f,
            Lifetime = 0.24f,
        }),
        Overhead(new("fx/common/glow")
        {
            Burst = 2,
            Color = color,
            Size = 3.4f,
            SizeOverLife = [0.2f, 1, 1],
            Lifetime = 2 * duration,
            Additive = true,
        }),
        Overhead(new("fx/common/dot") { Burst = 1, Size = 0.6f, SizeOverLife = [0.1f, 1, 1], Lifetime = 2 * duration }));

    public static Node BuildHit(Node node, Color color) =>
        node.Emitting(Bursts.Ring(color, 2.6f), Bursts.Glow(color, 3.5f, 0.3f), Bursts.Sparks(Color.White, 10, speed: 12));

    // Keeps to its node, and is drawn over the units even when it hangs on one.
    private static ParticleEmitter Overhead(ParticleEmitter emitter)
    {
        (emitter.LocalSpace, emitter.Layer) = (true, DrawLayer.Effects);
        return emitter;
    }
}
