namespace Roadhold.Units;

/// <summary>The jeep's dust and smoke, and the effects of its skills.</summary>
public static class JeepEffects
{
    private const float BeamLength = 18;
    private const float BeamWidth = 0.7f;

    private static readonly Color LaserColor = Color.Hex(0x5fe3ff);

    internal static ParticleEmitter Dust()
    {
        var dust = Bursts.Trail(Color.Hex(0xd9c8b8, 0.7f), rate: 1, size: 0.9f, lifetime: 0.5f);
        (dust.Direction, dust.Spread, dust.Speed) = (170, 25, (5, 9));
        return dust;
    }

    internal static ParticleEmitter EngineSmoke() => Bursts.Trail(Color.Hex(0x4a3f55, 0.85f), rate: 6, size: 1, lifetime: 1.8f);

    internal static ParticleEmitter[] SkillAura() =>
    [
        new("fx/common/glow") { Rate = 8, Color = Bursts.Fire.WithAlpha(0.5f), Size = 3.6f, FadeIn = 0.4f, Additive = true, LocalSpace = true },
        new("fx/common/twinkle")
        {
            Rate = 14, Color = Bursts.WhiteHot, Area = new Vector2(2.4f, 0.8f), Direction = 90, Spread = 20, Speed = (1, 2.5f), Size = (0.3f, 0.6f),
        },
    ];

    /// <summary>A beam along the node's up axis that reports the enemies it sweeps over.</summary>
    public static Node BuildBeam(Node root, Color color, float length, float width)
    {
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(width, length), Offset = new Vector2(0, length / 2) });
        root.Add<JeepLaserSweepHitbox>();
        AddRay(color.WithAlpha(0.7f), width * 2.6f, additive: true);
        AddRay(color, width * 1.5f, additive: false);
        AddRay(Color.White, width * 0.7f, additive: false);
        root.Child("sparks", 0, length / 2).Add(new ParticleEmitter("fx/common/spark")
        {
            Rate = 90,
            RealTime = true,
            LocalSpace = true,
            Color = color,
            Area = new Vector2(width * 2, length),
            Direction = Bursts.Forward,
            Spread = 16,
            Speed = (8, 16),
            Size = (0.3f, 0.6f),
            Stretch = 0.04f,
            Lifetime = 0.18f,
            Layer = DrawLayer.Effects,
        });
        return root.Emitting(new ParticleEmitter("fx/common/flash")
        {
            Rate = 30,
            RealTime = true,
            LocalSpace = true,
            Palette = [color, Color.White],
            Size = (width * 1.8f, width * 3),
            Rotation = (0, 360),
            Lifetime = 0.1f,
            Layer = DrawLayer.Effects,
        });

        void AddRay(Color tint, float thickness, bool additive)
        {
            var ray = root.Child("ray", 0, length / 2).Add(new SpriteRenderer("fx/common/beam") { Color = tint, Additive = additive, Layer = DrawLayer.Effects });
            ray.Node.LocalRotation = Bursts.Forward;
            ray.Node.LocalScale = new Vector2(length, thickness) / ray.Size;
        }
    }

    [Template("Jeep/LaserBeam")]
    private static Node BuildLaserBeam()
    {
        var root = new Node("LaserBeam");
        BuildBeam(root, LaserColor, BeamLength, BeamWidth);
        return root;
    }

    [Template("Jeep/LaserCharge")]
    private static Node BuildLaserCharge() => new Node("LaserCharge").Emitting(
        new("fx/common/spark") { Rate = 70, RealTime = true, Color = LaserColor, Radius = 1.8f, Speed = -7, Size = 0.35f, Stretch = 0.03f, Lifetime = 0.24f },
        new("fx/common/glow") { Burst = 2, RealTime = true, Color = LaserColor, Size = 3.4f, SizeOverLife = [0.2f, 1], Lifetime = 0.55f, FadeOut = 0, Additive = true });

    [Template("Jeep/LaserHit")]
    private static Node BuildLaserHit() => new Node("LaserHit").Emitting(
        Bursts.Ring(LaserColor, 2.6f), Bursts.Glow(LaserColor, 3.5f, 0.3f), Bursts.Sparks(Color.White, 10, speed: 12));
}
