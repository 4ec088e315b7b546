/*
 * Builds the particle effects of the battle items as node templates and plays some of them over
 * the team. Each builder marked with Template answers to the path constant it names, and
 * ShowHealing and ShowFocus reach their effects through the same constants, so path and builder
 * must change together. BuildBlast is no template: it adds its emitters to a node that the caller
 * supplies and hands that node back. GroundRing, Rising and Emblem hold the settings that several
 * effects have in common.
 */
namespace Roadhold.Battle;

/// <summary>The effects of the items that act on the whole team, and those that several items share.</summary>
public static class ItemEffects
{
    public const string Landing = "Items/Landing";

    private const string Medkit = "Items/Medkit";
    private const string Healing = "Items/Healing";
    private const string Tonic = "Items/Tonic";
    private const string Focus = "Items/Focus";
    /// <summary>
    /// Shared by GroundRing and the reticle of BuildFocus, so that everything lying on the road is
    /// flattened alike.
    /// </summary>
    private const float GroundSquash = 0.35f;

    private static readonly Vector2 OverTeam = new(-3.4f, 7.4f);
    private static readonly Color Dust = Color.Hex(0xd9c8b8);

    /// <summary>
    /// The emblem appears once at a fixed point, whatever the team's size, while the healing glow
    /// is spawned at each unit's position. An empty team still gets the emblem.
    /// </summary>
    public static void ShowHealing(List<HeroBase> team)
    {
        Effects.Spawn(Medkit, OverTeam);
        team.ForEach(unit => Effects.Spawn(Healing, unit.Position));
    }

    public static void ShowFocus(List<HeroBase> team, float duration)
    {
        Effects.Spawn(Tonic, OverTeam);
        foreach (var unit in team)
        {
            // The aura is a child of the unit's node, so it goes where the unit goes. Its reticle
            // and stars have no set duration, so this delayed Destroy is what ends them. Nothing
            // looks for an aura already there: a second call during the first adds another.
            var aura = Templates.Get(Focus).Instantiate(unit.Node);
            aura.Delay(duration, aura.Destroy);
        }
    }

    /// <summary>A blast that shakes the camera and leaves a fading burn on the road.</summary>
    public static Node BuildBlast(Node node, float radius, float scorchTime) => node.Emitting(Bursts.Explosion(radius)).Emitting(
        new ParticleEmitter("fx/items/scorch") { Burst = 1, Size = radius * 2, Lifetime = scorchTime, Layer = DrawLayer.Ground });

    [Template(Landing)]
    private static Node BuildLanding() => Effects.Build(
            "Landing", 0.6f, GroundRing(Dust, 4), Bursts.Smoke(Dust, 8, size: 0.8f, speed: 6, lifetime: 0.5f))
        .Add(new Boom("barrier_drop", shake: 0.1f)).Node;

    [Template(Medkit)]
    private static Node BuildMedkit() => Emblem("Medkit", "icons/items/medkit", "fx/common/plus", Palette.Green, "medkit");

    [Template(Tonic)]
    private static Node BuildTonic() => Emblem("Tonic", "icons/items/crit", "fx/common/star", Palette.Gold, "buff_pick");

    /// <summary>
    /// The twinkles are emitted for 0.5 s and live 0.75 s, so the last is gone after 1.25 s, inside
    /// the 1.3 given to Effects.Build.
    /// </summary>
    [Template(Healing)]
    private static Node BuildHealing() => Effects.Build(
        "Healing",
        1.3f,
        GroundRing(Palette.Green, 3.6f),
        new("fx/common/glow") { Burst = 1, Color = Palette.Green, Size = 3, Squash = 1.6f, Gravity = -5, Lifetime = 0.8f, Additive = true },
        Rising("fx/common/twinkle", Color.White, rate: 22, duration: 0.5f));

    /// <summary>
    /// The burst shows a reticle at once. After that one comes about every 0.83 s (1 / 1.2) and
    /// lives 1.4 s, so neighbours overlap and the mark does not blink out. LocalSpace keeps it
    /// under a moving unit.
    /// </summary>
    [Template(Focus)]
    private static Node BuildFocus() => new Node("Focus").Emitting(
        GroundRing(Palette.Gold, 3.6f),
        new("fx/items/reticle")
        {
            Rate = 1.2f,
            Burst = 1,
            Color = Palette.Gold,
            Size = 2.4f,
            SizeOverLife = [1, 0.75f],
            Squash = GroundSquash,
            Lifetime = 1.4f,
            FadeIn = 0.3f,
            LocalSpace = true,
            Layer = DrawLayer.Ground,
        },
        Rising("fx/common/star", Palette.Gold, rate: 4, duration: null));

    /// <summary>The item itself springs up over the team and showers it.</summary>
    private static Node Emblem(string name, string icon, string shower, Color color, string sound) => Effects.Build(
            name,
            1.4f,
            Bursts.Glow(color, 9, lifetime: 1.1f),
            Bursts.Ring(color, 9, lifetime: 0.5f),
            new(shower)
            {
                Burst = 22,
                Palette = [color, color, Color.White],
                Speed = (3, 7),
                Gravity = 15,
                Drag = 1,
                Size = (0.4f, 0.8f),
                Spin = (-200, 200),
                Lifetime = (0.9f, 1.3f),
            },
            new(icon) { Burst = 1, Size = 2.8f, SizeOverLife = [0.1f, 1.25f, 0.95f, 1, 1, 1, 1, 1.1f], Lifetime = 1.1f, FadeOut = 0.15f })
        .Add(new Boom(sound)).Node;

    private static ParticleEmitter GroundRing(Color color, float size)
    {
        var ring = Bursts.Ring(color, size, lifetime: 0.5f, GroundSquash);
        ring.Layer = DrawLayer.Ground;
        return ring;
    }

    /// <summary>
    /// With a duration the stream stops by itself: 22 a second for 0.5 s gives about 11 sprites.
    /// Null sets no end, so whoever uses it has to destroy the node, as ShowFocus does.
    /// </summary>
    private static ParticleEmitter Rising(string sprite, Color color, float rate, float? duration) => new(sprite)
    {
        Rate = rate,
        Duration = duration,
        Color = color,
        Area = new Vector2(1.7f, 0.6f),
        Direction = Bursts.Forward,
        Spread = 0,
        Speed = (2.5f, 4),
        Size = (0.3f, 0.55f),
        SizeOverLife = [0.4f, 1, 0.5f],
        Lifetime = 0.75f,
        Layer = DrawLayer.Effects,
    };
}
