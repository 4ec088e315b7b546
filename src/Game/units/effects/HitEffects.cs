/*
 * Builds the pooled goo, puff and explosion effects, each tied by its Template attribute to a path
 * constant that other code can spawn it by. Every builder goes through Effects.Build, so the node
 * returns to the pool by itself after the lifetime given there. That lifetime has to cover the
 * longest-lived particle, or the effect is cut short.
 */
namespace Roadhold.Units;

/// <summary>The goo that a hit knocks out of a zombie, and the explosions that anything may use.</summary>
public static class HitEffects
{
    public const string Goo = "Effects/Goo";
    public const string CriticalGoo = "Effects/CriticalGoo";
    public const string Puff = "Effects/Puff";
    public const string BigExplosion = "Effects/BigExplosion";

    private static readonly Color[] GooColors = [Color.Hex(0x8fe04a), Color.Hex(0x6fc43a), Color.Hex(0xb9f26b)];

    [Template(Goo)]
    private static Node BuildGoo() => Effects.Build("Goo", 0.45f, Drops(4, speed: 6));

    /// <summary>
    /// The splat comes before the drops so that they are drawn over it.
    /// </summary>
    [Template(CriticalGoo)]
    private static Node BuildCriticalGoo() => Effects.Build(
        "CriticalGoo",
        0.45f,
        new("fx/common/splat")
        {
            Burst = 1,
            Palette = GooColors,
            Size = 1.4f,
            SizeOverLife = [0.4f, 1, 1],
            Rotation = (0, 360),
            Lifetime = 0.22f,
        },
        Drops(9, speed: 9));

    [Template(Puff)]
    private static Node BuildPuff() => Effects.Build("Puff", 0.5f, Bursts.Smoke(Color.White, 8, size: 1.1f, speed: 6, lifetime: 0.45f));

    [Template(BigExplosion)]
    private static Node BuildBigExplosion() =>
        Effects.Build("BigExplosion", 1, Bursts.Explosion(radius: 2.2f)).Add(new Boom(SoundKey.ExplosionNukeSound, shake: 0.35f)).Node;

    /// <summary>
    /// The cone is centred 25 degrees off straight up. Drops live up to 0.45 seconds, the full
    /// lifetime of both goo effects, so raise those too if this grows.
    /// </summary>
    private static ParticleEmitter Drops(int count, float speed) => new("fx/common/drop")
    {
        Burst = count,
        Palette = GooColors,
        Direction = Bursts.Forward + 25,
        Spread = 100,
        Speed = (speed / 2, speed),
        Gravity = 22,
        Size = (0.2f, 0.38f),
        Stretch = 0.005f,
        Lifetime = (0.25f, 0.45f),
    };
}
