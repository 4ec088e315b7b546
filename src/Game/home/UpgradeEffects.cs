namespace Roadhold.Home;

/// <summary>The sparkles of the home screens, measured in design pixels. Each plays when its node becomes active.</summary>
public static class UpgradeEffects
{
    private const float BurstSeconds = 2;

    /// <summary>Plays a short celebration over the middle of a piece of interface.</summary>
    public static void Burst(Node over, float scale = 1) => over.AddChild(Celebration().Scaled(scale)).Destroy(BurstSeconds);

    /// <summary>A ring, flying stars and rising arrows.</summary>
    public static Node Celebration() => new Node("celebration").With(
        Emit(new("fx/common/ring") { Burst = 1, Size = 380, SizeOverLife = [0.2f, 0.8f, 1], Lifetime = 0.35f, Color = Palette.Gold }),
        Emit(new("fx/common/twinkle")
        {
            Burst = 14,
            Speed = (260, 620),
            Drag = 4,
            Size = (30, 64),
            Lifetime = (0.4f, 0.7f),
            Color = Palette.Cream,
        }),
        Emit(new(Icons.Up) { Burst = 3, Area = new Vector2(240, 60), Direction = 90, Spread = 0, Speed = (180, 300), Size = (36, 52) }));

    /// <summary>Light that streams inward, for as long as something is being charged.</summary>
    public static Node Gathering() => new Node("gathering").With(
        Emit(new("fx/common/spark")
        {
            Rate = 70,
            Radius = (320, 380),
            Speed = -700,
            Lifetime = 0.45f,
            Size = (16, 28),
            Stretch = 0.08f,
            FadeIn = 0.3f,
            Color = Palette.Gold,
            Additive = true,
        }),
        Emit(new("fx/common/glow")
        {
            Rate = 5,
            Size = 560,
            SizeOverLife = [1, 0.3f],
            FadeIn = 0.6f,
            Color = Palette.Orange,
            Additive = true,
        }));

    /// <summary>A flash and a shower of stars, for the moment at which a rank is gained.</summary>
    public static Node Flash() => new Node("flash").With(
        Emit(new("fx/common/glow")
        {
            Burst = 2,
            Size = 1400,
            SizeOverLife = [0.3f, 1, 1],
            Lifetime = 0.9f,
            FadeOut = 0.7f,
            Additive = true,
        }),
        Emit(new("fx/common/ring") { Burst = 1, Size = 1100, SizeOverLife = [0.1f, 0.8f, 1], Lifetime = 0.5f, Color = Palette.Cream }),
        Emit(new(Icons.Star)
        {
            Burst = 22,
            Speed = (500, 1100),
            Drag = 2.5f,
            Gravity = 700,
            Size = (30, 64),
            Spin = (-300, 300),
            Lifetime = 1.2f,
        }));

    /// <summary>A puff of smoke and falling arrows, for a try that came to nothing.</summary>
    public static Node Fizzle() => new Node("fizzle").With(
        Emit(new("fx/common/smoke_1") { Burst = 12, Speed = (120, 380), Drag = 3, Size = (110, 190), Color = Palette.Disabled }),
        Emit(new(Icons.Down) { Burst = 4, Area = new Vector2(260, 120), Direction = -90, Spread = 0, Speed = 170, Size = 48 }));

    /// <summary>A few motes that drift upward without end.</summary>
    public static Node Motes() => Emit(new("fx/common/twinkle")
    {
        Rate = 9,
        Area = new Vector2(560, 360),
        Direction = 90,
        Spread = 20,
        Speed = (40, 110),
        Size = (16, 38),
        Lifetime = (1, 2),
        FadeIn = 0.3f,
        Color = Palette.Cream,
    });

    private static Node Emit(ParticleEmitter emitter)
    {
        (emitter.RealTime, emitter.LocalSpace) = (true, true);
        return new Node("particles").Add(emitter).Node;
    }
}
