namespace Roadhold.Engine;

public sealed partial class UiRect
{
    private const float Middle = 0.5f;

    private Vector2 size;
    private Vector2 home;
    private bool dirty = true;

    internal bool HasOwnWidth => Width is not null || FitWidth || (Anchor.X != Middle && Content is not null);
    internal bool HasOwnHeight => Height is not null || FitHeight || (Anchor.Y != Middle && Content is not null);
    internal IContentSize? Content => Node.Get<IContentSize>();

    /// <summary>Has this rectangle, and all that depends on its size, laid out again before it is next needed.</summary>
    public void Invalidate()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            node.Get<UiRect>()?.dirty = true;
        }
    }

    /// <summary>Brings the layout of the whole tree up to date now, instead of at the end of the frame.</summary>
    public void UpdateLayout()
    {
        var root = this;
        while (root.Node.Parent?.GetInParent<UiRect>() is { } above)
        {
            root = above;
        }

        if (root.dirty)
        {
            root.Resize(root.SizeWithin(Screen.Size));
        }
    }

    /// <summary>The width that it asks of a layout, margins included.</summary>
    internal float OuterWidth() => (Width ?? Content?.MeasureWidth() ?? 0) + Margin.Horizontal;

    internal float OuterHeight(float slotWidth) =>
        (Height ?? Content?.MeasureHeight(WidthWithin(slotWidth - Margin.Horizontal)) ?? 0) + Margin.Vertical;

    internal void Place(Rect slot)
    {
        var room = Margin.Shrink(slot);
        var newSize = SizeWithin(room.Size);
        var newHome = room.Min + Anchor * (room.Size - newSize) + Pivot * newSize;
        if (newHome != home)
        {
            Node.LocalPosition += newHome - home;
            home = newHome;
        }

        Resize(newSize);
    }

    // A plain node between two rectangles hands the slot on to its children.
    private static void PlaceChildren(Node parent, Rect slot, bool onlyFloating)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            var box = child.Get<UiRect>();
            if (child.ActiveSelf && box is null)
            {
                PlaceChildren(child, slot, onlyFloating: false);
            }
            else if (child.ActiveSelf && (box!.Floats || !onlyFloating))
            {
                box.Place(slot);
            }
        }
    }

    private float WidthWithin(float room) =>
        Width ?? (HasOwnWidth ? MathF.Min(Overflows ? float.MaxValue : room, Content?.MeasureWidth() ?? 0) : room);

    private Vector2 SizeWithin(Vector2 room)
    {
        var width = WidthWithin(room.X);
        return new Vector2(width, Height ?? (HasOwnHeight ? Content?.MeasureHeight(width) ?? 0 : room.Y));
    }

    private void Resize(Vector2 newSize)
    {
        if (!dirty && newSize == size)
        {
            return;
        }

        (size, dirty) = (newSize, false);
        var layout = Node.Get<Layout>();
        layout?.Arrange(Area);
        PlaceChildren(Node, Area, onlyFloating: layout is not null);
    }
}
