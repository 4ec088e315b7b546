namespace Roadhold.Home;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Styles a toggle as a tab: recolours its children "title", "img" and "Select", and moves it while on.</summary>
public sealed class TabarToggle : Component
{
    private const float MoveTime = 0.25f;

    private Vector2 starPos;

    public (Color Active, Color Inactive) TextColors { get; init; } = (Color.White, Palette.Muted);

    public (Color Active, Color Inactive) IconColors { get; init; } = (Color.White, Palette.Muted);

    public (Color Active, Color Inactive) BackgroundColors { get; init; } = (Palette.Raised, Palette.Card);

    public int MoveY { get; init; } = -10;

    public void UpdateState(bool isOn)
    {
        Paint("title", TextColors);
        Paint("img", IconColors);
        Paint("Select", BackgroundColors);
        Node.Require<UiRect>().OffsetTo(starPos + new Vector2(0, isOn ? MoveY : 0), MoveTime);

        void Paint(string child, (Color Active, Color Inactive) colors) =>
            Node.Find(child)?.Get<Graphic>()?.Color = isOn ? colors.Active : colors.Inactive;
    }

    protected override void Start()
    {
        var toggle = Node.Require<Toggle>();
        starPos = Node.Require<UiRect>().Offset;
        toggle.Changed += UpdateState;
        UpdateState(toggle.IsOn);
    }
}
