/*
 * Supplies ready-made particle emitters for flashes, sparks, rings, smoke and whole explosions.
 * Each call makes a new emitter, so a caller may change the result before adding it to a node, as
 * Trail and Explosion do with what Smoke gives them. Trail emits by rate, and the other presets as
 * a single burst. Attaching the emitters and ending the effect is left to the caller, for instance
 * through Effects.Build.
 */
namespace Roadhold.Units;

/// <summary>The emitters that most effects are put together from. Sizes are world units; "forward" is the node's up.</summary>
public static class Bursts
{
    /// <summary>
    /// An angle in degrees, used both as an emitter's direction and as the turn of a beam's rays.
    /// </summary>
    public const float Forward = 90;

    private const string Spark = "fx/common/spark";

    public static readonly Color Fire = Color.Hex(0xffa531);
    public static readonly Color WhiteHot = Color.Hex(0xfff3b0);

    private static readonly Color Soot = Color.Hex(0x4a3f55);
    private static readonly string[] Puffs = ["fx/common/smoke_1", "fx/common/smoke_2", "fx/common/smoke_3"];

    public static ParticleEmitter Glow(Color color, float size, float lifetime = 0.12f) =>
        new("fx/common/glow") { Burst = 1, Color = color, Size = size, Lifetime = lifetime, FadeOut = 0.8f, Additive = true };

    /// <summary>
    /// The size varies from 85% to 100% of the one given, so 2 yields 1.7 to 2.
    /// </summary>
    public static ParticleEmitter Flash(Color color, float size, float lifetime = 0.09f) => new("fx/common/flash")
    {
        Burst = 1,
        Color = color,
        Size = (size * 0.85f, size),
        SizeOverLife = [0.7f, 1, 0.3f],
        Rotation = (0, 360),
        Lifetime = lifetime,
        FadeOut = 0.1f,
    };

    /// <summary>
    /// Sparks leave at half to full speed, so 12 means 6 to 12. At the default spread of 360 they
    /// fly all around and the direction hardly matters; a cone needs a narrower spread.
    /// </summary>
    public static ParticleEmitter Sparks(Color color, int count, float speed, float direction = 0, float spread = 360) => new(Spark)
    {
        Burst = count,
        Color = color,
        Direction = direction,
        Spread = spread,
        Speed = (speed / 2, speed),
        Drag = 4,
        Size = (0.18f, 0.34f),
        SizeOverLife = [1, 0.3f],
        Stretch = 0.025f,
        Lifetime = (0.14f, 0.3f),
    };

    /// <summary>
    /// The size is the one the ring ends at: a ring of 2.6 opens at 0.15 of that, about 0.39, and
    /// grows from there.
    /// </summary>
    public static ParticleEmitter Ring(Color color, float size, float lifetime = 0.3f, float squash = 1) => new("fx/common/shockwave")
    {
        Burst = 1,
        Color = color,
        Size = size,
        SizeOverLife = [0.15f, 0.75f, 0.93f, 1],
        Squash = squash,
        Lifetime = lifetime,
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Gravity is negative, the opposite of the falling debris below, so the puffs rise. Size and
    /// lifetime vary from 60% of the given value and speed from a third of it.
    /// </summary>
    public static ParticleEmitter Smoke(Color color, int count, float size, float speed, float lifetime = 0.7f) => new(Puffs)
    {
        Burst = count,
        Color = color,
        Speed = (speed / 3, speed),
        Drag = 4,
        Gravity = -2.5f,
        Size = (size * 0.6f, size),
        SizeOverLife = [0.5f, 1, 0.9f, 0.3f],
        Rotation = (-40, 40),
        Spin = (-50, 50),
        Lifetime = (lifetime * 0.6f, lifetime),
        FadeOut = 0.25f,
    };

    /// <summary>Puffs left behind at a steady rate, for something that flies or burns.</summary>
    public static ParticleEmitter Trail(Color color, float rate, float size, float lifetime)
    {
        // A count of 0 leaves out the burst, so puffs come only from the rate set next.
        var trail = Smoke(color, 0, size, speed: 0.6f, lifetime);
        trail.Rate = rate;
        return trail;
    }

    /// <summary>Flash, fireball, smoke and debris over a circle of <paramref name="radius"/>; all gone within a second.</summary>
    public static ParticleEmitter[] Explosion(float radius, Color? flame = null)
    {
        var fireball = Smoke(Color.White, 9, radius * 0.95f, radius * 3.4f, lifetime: 0.5f);
        // A given flame colour serves the second and third stages, the third darkened by the
        // factors. Without one they are Fire and a red.
        fireball.ColorOverLife = [WhiteHot, flame ?? Fire, (flame ?? Color.Hex(0xff5348)) * new Color(0.9f, 0.8f, 0.8f), Soot];
        // Soot comes first and the glow last, so the smoke lies beneath the light. The soot also
        // lives longest, 0.95 seconds, which an owner's lifetime must cover.
        return
        [
            Smoke(Soot, 7, radius * 0.9f, radius * 3.6f, lifetime: 0.95f),
            Ring(WhiteHot, radius * 2.8f),
            fireball,
            new("fx/common/debris_1", "fx/common/debris_2")
            {
                Burst = 6,
                Color = Color.Hex(0x8a7a96),
                Direction = 90,
                Spread = 150,
                Speed = (5, 10),
                Gravity = 24,
                Size = (0.18f, 0.34f),
                Spin = (-500, 500),
                Lifetime = 0.6f,
            },
            Sparks(flame ?? Fire, 12, radius * 9),
            Flash(WhiteHot, radius * 2, lifetime: 0.13f),
            Glow((flame ?? Fire).WithAlpha(0.55f), radius * 4, lifetime: 0.3f),
        ];
    }
}
