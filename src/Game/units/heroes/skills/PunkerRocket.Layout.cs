/*
 * Builds two rockets from one shared base: a firework with a picture, a trail and a shower of
 * stars, and a holy blast that is only an explosion. The base wires up the projectile and
 * explosion nodes that the flight code switches between, and each template adds its own decoration
 * to them.
 */
namespace Roadhold.Units;

public sealed partial class PunkerRocket
{
    public const string Firework = "Skills/Firework";
    public const string HolyBlast = "Skills/HolyBlast";

    private static readonly Color Pink = Color.Hex(0xff4f8b);
    private static readonly Color Gold = Color.Hex(0xffe27a);

    [Template(Firework)]
    private static Node BuildFirework()
    {
        var rocket = Build(radius: 2.4f, Pink, shake: 0.35f, volume: 1);
        // Set 0.9 behind the centre, since the rocket flies along its local right.
        rocket.objProjectile.Child("trail", -0.9f).Emitting(
            Bursts.Trail(Color.Hex(0xe9e2f0), 90, size: 0.8f, lifetime: 0.45f),
            new("fx/common/twinkle") { Rate = 70, Palette = [Pink, Gold], Speed = (1, 4), Size = (0.3f, 0.6f), Lifetime = 0.4f });
        rocket.objProjectile.Child("picture").Add(new SpriteRenderer("fx/skills/rocket"));
        // Placed under objFx so that the stars burst when the detonation switches that node on.
        rocket.objFx.Child("stars", 0, 1).Emitting(new ParticleEmitter("fx/common/twinkle")
        {
            Burst = 60,
            Palette = [Pink, Gold, Color.Hex(0x5fe3ff), Color.White],
            Speed = (9, 15),
            Drag = 3,
            Gravity = 5,
            Size = (0.5f, 0.9f),
            SizeOverLife = [1, 1, 0.2f],
            Spin = (-200, 200),
            Lifetime = (0.7f, 1.2f),
        });
        return rocket.Node;
    }

    /// <summary>
    /// Nothing is added to the projectile node, so no rocket is seen before the blast.
    /// </summary>
    [Template(HolyBlast)]
    private static Node BuildHolyBlast() => Build(radius: 1.4f, Gold, shake: 0.1f, volume: 0.4f).Node;

    /// <summary>
    /// One radius sets both the area that is hit and the size of the drawn explosion, which keeps
    /// them in step. The component is returned, not the node, so that callers can reach its child
    /// nodes.
    /// </summary>
    private static PunkerRocket Build(float radius, Color flame, float shake, float volume)
    {
        var root = new Node(nameof(PunkerRocket)).SetActive(false);
        var rocket = root.Add(new PunkerRocket { radius = radius });
        rocket.objProjectile = root.Child("objProjectile");
        rocket.objFx = root.Child("objFx", 0, 0.5f).Emitting(Bursts.Explosion(radius, flame));
        rocket.objFx.Add(new Boom(SoundKey.ExplosionNukeSound, shake, volume));
        return rocket;
    }
}
