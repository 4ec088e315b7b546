/*
 * Cards on the desk are children of a grid, which arranges them by sibling order. A card that is
 * dragged or placed moves to a separate layer, where it can be positioned freely. The group only
 * builds and exposes these parts: the controller fills the list of holders, and the holders move
 * themselves between the two parents.
 */
namespace Roadhold.Units;

/// <summary>The desk at the foot of the boss hunt's screen, and the layer of the cards that have left it.</summary>
public sealed class HeroDeskUIGroup : Component
{
    public const float Height = 580;

    private const float Overhang = 40;
    private const int Columns = 7;

    private readonly List<HeroDeskUIHolder> heroDeskUIHolders = [];
    private UiRect _deskBounds = null!;
    private Node _onDeskParrent = null!;
    private Node _outDeskParrent = null!;

    public static HeroDeskUIGroup Build()
    {
        var group = new HeroDeskUIGroup();
        // The panel is 620 high but sits 40 below the screen's edge, so 580 stays visible. It also
        // reaches 40 past each side, and the padding makes up for that.
        var desk = Kit.Panel().Size(Screen.Width + 2 * Overhang, Height + Overhang).At(Anchor.Bottom, 0, -Overhang).Column(
                Kit.Text("hunt_desk_hint").Tint(Palette.Cream).Height(50),
                Kit.Stack(
                    Cells().With(Kit.Repeat(2 * Columns, _ => Kit.Inset())),
                    Cells().As(out group._onDeskParrent)))
            .Pad(Overhang + Kit.Gap, 36, Overhang + Kit.Gap, Overhang);
        // The layer for cards off the desk comes second, so they are drawn over it.
        return Kit.Stack(desk.As(out group._deskBounds), Kit.Stack().As(out group._outDeskParrent)).AsRootOf(group);
    }

    /// <summary>
    /// This is the live list, to which the controller adds directly.
    /// </summary>
    public List<HeroDeskUIHolder> GetHeroDeskUIHolders() => heroDeskUIHolders;

    public Node GetOnDeskParrent() => _onDeskParrent;

    public Node GetOutDeskParrent() => _outDeskParrent;

    /// <summary>The desk's top left corner, in the world.</summary>
    public Vector2 GetDeskBoundsUpCorner() =>
        Camera.Main!.ScreenToWorld(new Vector2(_deskBounds.WorldBounds.X, _deskBounds.WorldBounds.Top));

    /// <summary>
    /// The 14 empty insets and the cards use the same grid settings, so each card covers an inset.
    /// </summary>
    private static UiRect Cells() => Kit.Grid(Columns, HeroDeskUIHolder.CardSize.Y).Gap(10);
}
