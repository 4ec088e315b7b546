namespace Roadhold.Shell;

public static partial class Kit
{
    public const int RankCount = 6;
    public const float WindowWidth = 960;

    private const float IconSize = 72;
    private const float BarHeight = 40;
    private const float BarRim = 6;
    private const float BadgeSize = 48;
    private const float RibbonHeight = 132;
    private const float RibbonWidth = 740;

    /// <summary>
    /// A sprite stretched over its rectangle, or nine-sliced if it has slices. Without a name it is empty until code sets it.
    /// </summary>
    public static Image Image(string? sprite = null) => Make("image", sprite is null ? new Image() : new Image(sprite));

    /// <summary>A sprite as large as its rectangle allows, in proportion.</summary>
    public static Image Picture(string? sprite = null) => Image(sprite).Set(image => image.KeepAspect = true);

    public static Image Icon(string? sprite = null, float size = IconSize) => Picture(sprite).Size(size).Named("icon");

    public static Image Solid(Color color) => Image("ui/white").Tint(color);

    /// <summary>A flat patch with round corners.</summary>
    public static Image Plate(Color color) => Surface("rounded").Tint(color);

    /// <summary>The dark ground of a part of the screen. It blocks the pointer.</summary>
    public static Image Panel() => Surface("panel").Blocking();

    /// <summary>A cell or a row on a panel.</summary>
    public static Image Card() => Surface("card");

    public static Image Card(Color color) => Surface("tint").Tint(color);

    public static Image Raised() => Surface("raised");

    /// <summary>A sunken well, for a list or a figure.</summary>
    public static Image Inset() => Surface("inset");

    public static Image Pill() => Surface("pill");

    /// <summary>A light speech bubble.</summary>
    public static Image Bubble() => Surface("bubble");

    /// <summary>A coloured line round its parent.</summary>
    public static Image Outline(Color color) => Surface("outline").Tint(color).Margin(-BarRim).Floating();

    public static Image Divider() => Solid(Palette.Raised.WithAlpha(0.6f)).Height(4);

    public static Image Glow(Color color, float size) => Surface("glow").Tint(color).Size(size).Floating();

    /// <summary>Slowly turning beams, to stand behind a prize.</summary>
    public static Image Rays(Color color, float size) => Surface("rays").Tint(color).Size(size).Floating().Carry(new Spin());

    public static Sprite RankSprite(int rank) => Sprites.Get($"ui/kit/rank_{Math.Clamp(rank, 1, RankCount)}");

    /// <summary>The coloured frame of an item of a rank from 1 to <see cref="RankCount"/>.</summary>
    public static Image RankFrame(int rank = 1) => Image(RankSprite(rank).Name);

    public static StarRow Stars(float size = 36, int most = RankCount) =>
        Row(Repeat(most, _ => Icon(Icons.Star, size))).Gap(-size / 8).Centered().AsRootOf(new StarRow());

    /// <summary>A bar in its track; set <see cref="Image.Fill"/>. Children, such as a figure, lie over it.</summary>
    public static Image Bar(Color color, float height = BarHeight)
    {
        var fill = new Image("ui/kit/bar_fill") { Color = color, Inset = new Insets(MathF.Min(BarRim, height * BarRim / BarHeight + 1)) };
        return Surface("bar_track").Height(height).Node.Add(fill);
    }

    /// <summary>The red mark on its parent's top right corner that says there is something to do.</summary>
    public static Image Badge() => Badge(Icon(Icons.Alert, BadgeSize * 0.7f));

    public static Image Badge(Piece content) =>
        Surface("badge").Size(BadgeSize).At(Anchor.TopRight, BadgeSize / 4, BadgeSize / 4).Floating().With(content).Carry(new Pulse());

    /// <summary>A dark cover with a padlock over its parent.</summary>
    public static Image LockCover(float iconSize = IconSize) =>
        Plate(Palette.Ink.WithAlpha(0.65f)).Floating().With(Icon(Icons.Lock, iconSize));

    /// <summary>A red banner that carries a title.</summary>
    public static Image Ribbon(Label title) => Surface("ribbon").Size(RibbonWidth, RibbonHeight).With(title.Margin(76, 8, 76, 32));

    /// <summary>Dims the screen and blocks the pointer, even while its popup is scaled down.</summary>
    public static Image Backdrop() => Solid(Palette.Backdrop).Margin(-Screen.Height).Floating().Blocking().Named("backdrop");

    /// <summary>A framed column under a title, as high as its content, with a close button if there is something for it to do.</summary>
    public static Image Window(Label title, Action? onClose, params Piece[] children)
    {
        var window = Surface("window").Blocking().Width(WindowWidth).FitHeight().Column(children).Pad(48, 96, 48, 56).Gap(Padding);
        window.Over(Ribbon(title.Named("title")).At(Anchor.Top, 0, RibbonHeight / 2 - Gap));
        return onClose is null ? window : window.Over(CloseButton().At(Anchor.TopRight, Gap, Padding).OnClick(onClose));
    }

    public static Image Window(string titleTerm, Action? onClose, params Piece[] children) => Window(Title(titleTerm), onClose, children);

    private static Image Surface(string name) => Make(name, new Image($"ui/kit/{name}"));
}
