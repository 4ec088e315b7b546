namespace Roadhold.Engine;

/// <summary>Children in rows of equal cells that share the width, from the top left.</summary>
public sealed class GridLayout(int columns, float cellHeight) : Layout
{
    /// <summary>The room between two columns, which is that between two rows unless it is set.</summary>
    public float? ColumnSpacing
    {
        get;
        set
        {
            field = value;
            Node?.Get<UiRect>()?.Invalidate();
        }
    }

    private float ColumnGap => ColumnSpacing ?? Spacing;

    private protected override float ContentWidth(List<UiRect> children) => Widest(children) * columns + (columns - 1) * ColumnGap;

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        var rows = (children.Count + columns - 1) / columns;
        return rows * cellHeight + Gaps(rows);
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        var cellWidth = (area.Width - (columns - 1) * ColumnGap) / columns;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var vacant = Math.Max(0, (row + 1) * columns - children.Count);
            var x = area.X + (column + vacant * Justify) * (cellWidth + ColumnGap);
            children[i].Place(new Rect(x, area.Top - cellHeight - row * (cellHeight + Spacing), cellWidth, cellHeight));
        }
    }
}
