/*
 * Lays out a small scene that plays by itself: three enemies walk in from the right while a hero
 * shoots at the first of them, above a list of guns at the bottom of the screen. Build makes the
 * scenery, then the walkers, then the hero, who needs the first walker's renderer to aim at.
 * Events of the hero's rig drive the shooting effects and clicks drive the list; neither affects
 * the other.
 */
using System.Globalization;

namespace Roadhold.Pilot;

/// <summary>A scene for the gallery alone, with the engine's parts side by side: rigs, particles, layered scenery and the kit.</summary>
internal static class Showcase
{
    private const float WalkingSpeed = 0.8f;

    private static readonly string[] Guns =
        ["scrapper", "hornet", "doorbell", "longshot", "stovepipe", "sparkplug", "frostfang", "starfall"];

    [Scene("Showcase")]
    private static void Build(Node root)
    {
        root.Child("Camera").Add<Camera>();
        root.Child("Sky").Add(new SpriteRenderer("backgrounds/city_static") { Layer = DrawLayer.Background });
        root.Child("Ruins").Add(new SpriteRenderer("backgrounds/city_parallax") { Layer = DrawLayer.Background, TileX = true });
        root.Child("Verge").Add(new SpriteRenderer("backgrounds/city_fg") { Layer = DrawLayer.Foreground, TileX = true });
        var zombie = Walker(root.Child("Zombie", 4.5f, 1.2f), "commuter");
        Walker(root.Child("Roadworker", 6.8f, -1.6f), "roadworker");
        Walker(root.Child("Granny", 7, 3), "granny");
        Shooter(root.Child("Hero", -4.5f, -0.6f), zombie);
        root.AddChild(Kit.Canvas(0).With(Panel()).Node);
    }

    private static RigRenderer Walker(Node node, string enemy)
    {
        // Only X changes, so each walker keeps its own lane on the way to the middle.
        node.MoveAtSpeed(node.LocalPosition with { X = 0 }, WalkingSpeed);
        node.Child("Shadow").Add(new SpriteRenderer("fx/common/shadow") { Layer = DrawLayer.Ground });
        var zombie = Unit(node, $"enemies/{enemy}", "move");
        zombie.Facing = -1;
        return zombie;
    }

    private static void Shooter(Node node, RigRenderer victim)
    {
        var hero = Unit(node, "heroes/bigdaddy", "rifle_attack");
        hero.SetAttachment("w_AKM", Sprites.Get("weapons/guns/scrapper"));
        // The aim point is a child of the zombie, 1.5 above its origin, so it travels along with
        // the walk.
        hero.AimTarget = victim.Node.Child("Chest", 0, 1.5f);

        var muzzle = hero.Follow("muzzle");
        // Flash and tracer hang on the muzzle and the impact on the aim point. None of them plays
        // on being enabled, so they wait for Emit.
        var flash = muzzle.Add(Flash(1));
        var tracer = muzzle.Add(new ParticleEmitter("fx/common/streak")
        {
            PlayOnEnable = false,
            Layer = DrawLayer.Effects,
            Spread = 0,
            Speed = 32,
            Size = 1.4f,
            Stretch = 0.03f,
            Lifetime = 0.2f,
            Color = Palette.Gold,
        });
        var impact = hero.AimTarget.Add(Flash(0.9f));
        // Which event it was is ignored: any that the rig raises emits one particle from all
        // three.
        hero.EventRaised += _ =>
        {
            flash.Emit(1);
            tracer.Emit(1);
            impact.Emit(1);
        };
    }

    private static ParticleEmitter Flash(float size) => new("fx/common/flash")
    {
        PlayOnEnable = false,
        Layer = DrawLayer.Effects,
        Size = size,
        Lifetime = 0.25f,
        Rotation = (0, 360),
        Color = Palette.Gold,
    };

    private static RigRenderer Unit(Node node, string rig, string clip)
    {
        node.Add<SortingGroup>();
        return node.Add(new RigRenderer(rig, clip));
    }

    private static Image Panel()
    {
        var chosen = Kit.Value("Pick a <color=#ffc531>gun</color> for <sprite=0> 900").Font(44);
        // The label has to exist before the rows, since each row's click writes its own gun's name
        // into it.
        var list = Kit.Scroll().Column([.. Guns.Select(gun => GunRow(gun, () => chosen.Text = $"Chosen: <color=#6fdc5a>{gun}</color>"))]);
        list.Node.Name = "Guns";
        return Kit.Panel().Height(640).At(Anchor.Bottom).Column(chosen, Kit.Inset().With(list)).Pad(28);
    }

    /// <summary>
    /// The click belongs to the price button, not to the whole card. The gun's name serves both as
    /// the picture's file name and, in title case, as the label: scrapper reads Scrapper.
    /// </summary>
    private static Image GunRow(string gun, Action choose) => Kit.Card().Height(140).Row(
        Kit.Picture($"weapons/guns/{gun}").Size(220, 100),
        Kit.Value(CultureInfo.InvariantCulture.TextInfo.ToTitleCase(gun)).Font(40).Left(),
        Kit.PriceButton(Icons.Gems, Kit.Value("250")).Width(240).OnClick(choose));
}
