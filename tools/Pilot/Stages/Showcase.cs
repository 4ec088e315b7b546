namespace Roadhold.Pilot;

/// <summary>A scene for the gallery alone, with the engine's parts side by side: rigs, particles, layered scenery and the kit.</summary>
internal static class Showcase
{
    private static readonly string[] Guns = ["scrapper", "hornet", "doorbell", "longshot", "stovepipe", "sparkplug", "frostfang", "starfall"];

    [Scene("Showcase")]
    private static void Build(Node root)
    {
        root.Child("Camera").Add<Camera>();
        root.Child("Sky").Add(new SpriteRenderer("backgrounds/city_static") { Layer = DrawLayer.Background });
        root.Child("Ruins").Add(new SpriteRenderer("backgrounds/city_parallax") { Layer = DrawLayer.Background, TileX = true });
        root.Child("Verge").Add(new SpriteRenderer("backgrounds/city_fg") { Layer = DrawLayer.Foreground, TileX = true });
        Unit(root.Child("Hero", -4, 0), "heroes/bigdaddy", "rifle_attack");
        root.AddChild(Kit.Canvas(0).With(Panel()).Node);
    }

    private static RigRenderer Unit(Node node, string rig, string clip)
    {
        node.Add<SortingGroup>();
        return node.Add(new RigRenderer(rig, clip));
    }

    private static Image Panel()
    {
        var chosen = Kit.Value("Pick a <color=#ffc531>gun</color> for <sprite=0> 250").Font(44);
        var list = Kit.Scroll().Column([.. Guns.Select(gun => GunRow(gun, () => chosen.Text = $"Chosen: <color=#6fdc5a>{gun}</color>"))]);
        list.Node.Name = "Guns";
        return Kit.Panel().Height(640).At(Anchor.Bottom).Column(chosen, Kit.Inset().With(list)).Pad(28);
    }

    private static Image GunRow(string gun, Action choose) => Kit.Card().Height(140).Row(
        Kit.Picture($"weapons/guns/{gun}").Size(220, 100),
        Kit.Value(gun).Left(),
        Kit.PriceButton(Icons.Gems, Kit.Value("250")).Width(240).OnClick(choose));
}
