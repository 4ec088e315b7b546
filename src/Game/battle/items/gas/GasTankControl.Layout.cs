/*
 * Builds the template from which gas tanks are instantiated. Build fills the fields that the rest
 * of the class relies on: the tank's art, the leak, the decoy hero with its collider, and the
 * cloud. The leak and the cloud stay idle until a hit or the burst starts them. The cloud's look
 * is derived from the same radius, tick count and interval as its damage, so changing those
 * constants changes both.
 */
namespace Roadhold.Battle;

public sealed partial class GasTankControl
{
    public const string Path = "Items/GasTank";

    private const float ValveHeight = 1.9f;
    private const float PuffTime = 1.4f;

    private static readonly Color[] Fumes = [Color.Hex(0xb9f26b, 0.55f), Color.Hex(0x8fe04a, 0.5f), Color.Hex(0xe4f76b, 0.45f)];

    [Template(Path)]
    private static Node Build()
    {
        // Kept inactive while the fields are filled, because OnEnable uses fakeHero and
        // _collider2D, which are set further down. ShowDropGastank activates its copy explicitly.
        var root = new Node("GasTank").SetActive(false);
        var tank = root.Add<GasTankControl>();
        root.Add<SortingGroup>();
        tank.projectile = root.Child("Gas");
        tank.tmpUserName = ItemLayout.AddCaption(ItemLayout.Art(tank.projectile, "tank").Node, ValveHeight + 0.6f, Kit.Value());
        tank.leak = root.Child("leak", 0, ValveHeight).Add(Leak());
        tank._exploreEffect = BuildCloud(root.Child("cloud")).SetActive(false);
        tank.fakeHero = FakeHero.Build(root.Child("fakeHero"), new Vector2(1, ValveHeight), Vector2.Zero, barWidth: 0);
        tank.fakeHero._heroInfoUI.Node.SetActive(false);
        tank._collider2D = tank.fakeHero.col2d;
        return root;
    }

    private static ParticleEmitter Leak()
    {
        // PlayOnEnable is off, so no gas shows until GasAttack plays the emitter.
        var leak = Bursts.Smoke(Fumes[0].WithAlpha(0.9f), 7, size: 0.9f, speed: 8);
        (leak.Direction, leak.Spread, leak.PlayOnEnable) = (Bursts.Forward, 70, false);
        return leak;
    }

    private static Node BuildCloud(Node node)
    {
        // 10 ticks of 1 second give 10 seconds, the time BombExplore takes before it destroys the
        // tank.
        const float Lasting = CloudTicks * TickInterval;
        ItemLayout.Art(node, "tank_burst");
        // The fog emits for 10 - 1.4 / 2 = 9.3 seconds, so the last puffs are already about half
        // way through their time when the tank goes.
        var fog = Bursts.Trail(Color.White, rate: 15, size: 2.3f, PuffTime);
        (fog.Palette, fog.Radius, fog.Gravity, fog.FadeIn, fog.Burst) = (Fumes, (0.3f, CloudRadius - 0.6f), -1.5f, 0.25f, 10);
        (fog.Duration, fog.Layer) = (Lasting - PuffTime / 2, DrawLayer.Effects);
        // Looping once per tick keeps the ring in step with the damage, and its size of 2 * 2.5 =
        // 5 follows the cloud's reach.
        var pulse = Bursts.Ring(Fumes[0], 2 * CloudRadius, lifetime: 0.7f, squash: 0.6f);
        (pulse.Duration, pulse.Loop, pulse.Layer) = (TickInterval, true, DrawLayer.Ground);
        node.Emitting(
            new("fx/common/glow")
            {
                Burst = 2,
                Color = Fumes[1],
                Size = 7,
                Squash = 0.6f,
                Lifetime = Lasting,
                FadeOut = 0.1f,
                Layer = DrawLayer.Ground,
            },
            pulse,
            fog,
            new("fx/items/skull")
            {
                Rate = 1.6f,
                Area = new Vector2(3.4f, 1.6f),
                Direction = 90,
                Spread = 20,
                Speed = 1.6f,
                Size = (0.6f, 0.9f),
                SizeOverLife = [0.2f, 1, 1, 1.1f],
                Rotation = (-20, 20),
                Lifetime = PuffTime,
                Layer = DrawLayer.Effects,
            });
        var burst = node.Child("burst", 0, 1).Emitting(Bursts.Explosion(1.8f, flame: Color.Hex(0x8fe04a)));
        burst.Add(new SortingGroup { Layer = DrawLayer.Effects });
        return node.Add(new Boom("gas_blast", shake: 0.25f)).Node;
    }
}
