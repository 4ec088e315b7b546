/*
 * Builds the crate and its opening burst. The root carries the movement and the tap area, while
 * the child airDrop holds all that sways and vanishes on opening. The burst exists twice, as a
 * hidden child for a claimed crate and as a pooled template for one that bursts unclaimed.
 */
namespace Roadhold.Battle;

public sealed partial class AirdropUI
{
    public const string Path = "Items/Airdrop";

    private const string OpeningPath = "Items/AirdropOpening";
    private const float CrateHeight = -0.75f;
    private const float SwayAngle = 7;
    private const float SwayTime = 1.3f;

    protected override void Start()
    {
        // Starting at one extreme makes the swing even: from -7 to 7 degrees in 1.3 s, then back.
        airDrop.LocalRotation = -SwayAngle;
        airDrop.RotateTo(SwayAngle, SwayTime).SetEase(Ease.InOutCubic).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    [Template(Path)]
    private static Node Build()
    {
        // Starts small, because ShowAirdrop grows it to full scale.
        var root = new Node("Airdrop").Scaled(0.3f);
        var drop = root.Add<AirdropUI>();
        root.Add(new SortingGroup { Layer = DrawLayer.Foreground });
        drop._collider2D = root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(2, 2.8f) });
        drop.airDrop = root.Child("airDrop");
        drop.airDrop.Child("shine", 0, CrateHeight).Emitting(
            new("fx/common/glow") { Rate = 2, Color = Palette.Gold, Size = 3, Lifetime = 1.2f, FadeIn = 0.4f, Additive = true },
            new("fx/common/twinkle") { Rate = 6, Color = Bursts.WhiteHot, Radius = (0.7f, 1.1f), Size = 0.4f, SizeOverLife = [0, 1, 0] });
        // Disabled until ShowAirdrop turns it on. It moves the root, but flips only the crate's
        // sprite.
        drop.moveObject = root.Add(new ZicZagObject(ItemLayout.Art(drop.airDrop, "airdrop")) { Enabled = false });
        var hint = Kit.Text("airdrop_tap").Font(26).Tint(Palette.Gold).Carry(new Pulse(0.12f, 2));
        ItemLayout.AddCaption(drop.airDrop, CrateHeight - 0.75f, hint);
        // A child of the root, not of airDrop, since ShowOpened hides airDrop at the moment it
        // shows this.
        drop.exploreEffect = BuildOpening(root.Child("exploreEffect", 0, CrateHeight)).SetActive(false);
        return root;
    }

    /// <summary>
    /// OnMoveComplete destroys the crate at once, and a child effect would go with it, so that path
    /// spawns this separate copy.
    /// </summary>
    [Template(OpeningPath)]
    private static Node BuildPooledOpening() => BuildOpening(new Node("AirdropOpening")).ReturningAfter(OpeningTime, ItemLayout.PoolName);

    private static Node BuildOpening(Node node) => node.Emitting(
            Bursts.Smoke(Color.White, 8, size: 1.2f, speed: 6),
            Bursts.Ring(Palette.Gold, 5),
            Shower("fx/items/plank", 6, size: 0.7f, [Color.White]),
            Shower("fx/common/confetti", 26, size: 0.28f, [Palette.Gold, Palette.Blue, Palette.Red, Palette.Green]),
            Bursts.Flash(Bursts.WhiteHot, 3, lifetime: 0.15f))
        .Add(new Boom("crate_land")).Node;

    /// <summary>
    /// No piece outlives OpeningTime, after which the crate is destroyed or the pooled copy
    /// returned.
    /// </summary>
    private static ParticleEmitter Shower(string sprite, int count, float size, Color[] colors) => new(sprite)
    {
        Burst = count,
        Palette = colors,
        Direction = Bursts.Forward,
        Spread = 170,
        Speed = (4, 9),
        Gravity = 16,
        Size = size,
        Spin = (-600, 600),
        Lifetime = (0.7f, OpeningTime),
    };
}
