namespace Roadhold.Shell;

public static partial class Kit
{
    public const float ButtonWidth = 360;
    public const float ButtonHeight = 116;

    private const float ButtonFontSize = 40;
    private const float IconButtonSize = 100;
    private const float TabHeight = 92;
    private const float KnobSize = 72;

    // A button's face is its upper part; the lip below takes these pixels.
    private const float Lip = 10;

    public static Sprite ButtonSprite(Tone tone) => Sprites.Get($"ui/kit/button_{tone.ToString().ToLowerInvariant()}");

    public static Button Button(string term, Tone tone = Tone.Green) => Button(tone, ButtonText(term));

    public static Button Button(string term, Tone tone, string icon) => Button(tone, Icon(icon, 64), ButtonText(term));

    /// <summary>A button with a centred row of anything on its face. It turns grey while it is not interactable.</summary>
    public static Button Button(Tone tone, params Piece[] face)
    {
        var button = Image(ButtonSprite(tone).Name).Named("button").Node.Add(new Button { DisabledSprite = ButtonSprite(Tone.Grey) });
        return button.WithSound().Size(ButtonWidth, ButtonHeight).Row(face).Pad(Gap, Lip / 2, Gap, Lip * 1.5f).Gap(Lip).Centered();
    }

    public static Label ButtonText(string? term = null) => Text(term).Font(ButtonFontSize).FitWidth();

    /// <summary>A button that shows a currency and a price, under a word on what it buys if a term is given.</summary>
    public static Button PriceButton(string currencyIcon, Label price, string? term = null, Tone tone = Tone.Green) => term is null
        ? Button(tone, Amount(currencyIcon, price.Font(ButtonFontSize)))
        : Button(tone, Column(Text(term).Font(CaptionSize + 2), Amount(currencyIcon, price)).Gap(0).Centered()).Height(ButtonHeight + Lip);

    public static Button IconButton(string icon, Tone tone = Tone.Purple, float size = IconButtonSize) =>
        Button(tone, Picture(icon)).Size(size).Pad(size * 0.18f, size * 0.12f, size * 0.18f, size * 0.22f);

    public static Button CloseButton() => IconButton(Icons.Close, Tone.Red).Named("btnClose");

    /// <summary>A row of tabs, of which one is on.</summary>
    public static ToggleGroup Tabs(params Piece[] tabs) => Row(tabs).Gap(Lip).Height(TabHeight).Node.Add(new ToggleGroup());

    public static Toggle Tab(string term, bool isOn = false) => Tab(Text(term), isOn);

    public static Toggle Tab(Piece face, bool isOn = false) =>
        Surface("tab_off").With(Surface("tab_on").As(out Node lit), Stack(face).Margin(Gap, 0, Gap, Lip / 2)).Toggling(lit, isOn);

    public static Toggle Switch(bool isOn = false)
    {
        var off = Stack(Surface("knob").Size(KnobSize).Tint(Palette.Muted).At(Anchor.Left));
        var on = Stack(Bar(Palette.Green, KnobSize - Lip), Surface("knob").Size(KnobSize).At(Anchor.Right));
        var track = Stack(Surface("bar_track").Height(KnobSize - Lip), off, on).Size(KnobSize * 2, KnobSize);
        return track.Toggling(on.Node, isOn).Set(toggle => toggle.OffLook = off.Node);
    }

    public static Toggle Checkbox(bool isOn = false) =>
        Inset().Size(KnobSize).With(Icon(Icons.Check).As(out Node tick)).Toggling(tick, isOn);

    public static Slider Slider(Color color) =>
        Stack(Bar(color).As(out Image bar), Surface("knob").Size(KnobSize).As(out UiRect knob))
            .Height(KnobSize).Node.Add(new Slider { Bar = bar, Knob = knob });

    /// <summary>A bar that is set by a value and a maximum, and that the pointer cannot move.</summary>
    public static Slider Meter(Color color, float height = BarHeight)
    {
        var bar = Bar(color, height);
        return bar.Node.Add(new Slider { Bar = bar, Enabled = false });
    }

    public static TextField TextField(string placeholderTerm)
    {
        var line = Stack(
            Text(placeholderTerm).Left().Tint(Palette.Disabled).As(out Node placeholder),
            Value().Font(ButtonFontSize).Left().As(out Label entry),
            Solid(Palette.Gold).Size(4, ButtonFontSize + Lip).At(Anchor.Left).Hidden().As(out UiRect caret));
        return Inset().Height(IconButtonSize).With(line.Margin(Padding)).Node.Add(new TextField(entry, placeholder, caret));
    }

    /// <summary>A view that scrolls up and down. Give it a column or a grid: <c>Kit.Scroll().Column(...)</c>.</summary>
    public static ScrollView Scroll() => Make("scroll", new ScrollView());

    /// <summary>A view that scrolls sideways. Give it a row of children that have widths.</summary>
    public static ScrollView ScrollSideways() => Make("scroll", new ScrollView(horizontal: true));

    /// <summary>A scrolling list or grid of any length that builds only the cells in sight.</summary>
    public static RecyclingList List(Func<Node> buildCell, float cellHeight, string emptyTerm, int columns = 1) =>
        Make("list", new RecyclingList(buildCell, cellHeight, columns) { Spacing = Gap, Padding = Gap })
            .Set(list => list.EmptyNote = list.Node.AddChild(EmptyNote(emptyTerm).Hidden().Node));

    /// <summary>What an empty list shows: a word on what would fill it.</summary>
    public static Label EmptyNote(string term) => Paragraph(term).Tint(Palette.Muted).Margin(Padding * 2).Floating().Named("emptyNote");
}
