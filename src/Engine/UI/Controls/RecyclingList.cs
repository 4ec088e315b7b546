namespace Roadhold.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetItemCount();

    /// <summary>Makes a cell, which may have shown another item before, show item <paramref name="index"/>.</summary>
    void SetCell(Node cell, int index);
}

/// <summary>Fills the vertical scroll view on its node with rows of equal cells, of which only those in sight exist.</summary>
public sealed class RecyclingList(Func<Node> buildCell, float cellHeight, int columns = 1) : Widget
{
    private const int Unbound = -1;

    private readonly List<(UiRect Box, int Index)> cells = [];
    private Vector2 viewSize;

    public ScrollView Scroll { get; private set; } = null!;
    public float Spacing { get; set; }
    public float Padding { get; set; }
    public int Count { get; private set; }

    /// <summary>A node that shows only while the list is empty.</summary>
    public Node? EmptyNote { get; set; }

    /// <summary>Setting it reloads the list.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    private float RowStep => cellHeight + Spacing;

    /// <summary>Asks the source again for its count and for every cell in sight.</summary>
    public void Reload(bool keepPosition = false)
    {
        Count = Source?.GetItemCount() ?? 0;
        EmptyNote?.SetActive(Count == 0);
        var distance = keepPosition ? Scroll.Distance : 0;
        Scroll.Content.Height = (Count + columns - 1) / columns * RowStep - Spacing + 2 * Padding;
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i] = (cells[i].Box, Unbound);
        }

        Scroll.JumpTo(distance);
        ShowCellsInSight();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Scroll = Node.Get<ScrollView>() ?? Node.Add(new ScrollView());
        Scroll.Scrolled += ShowCellsInSight;
    }

    protected override void LateUpdate()
    {
        if (Box.Size != viewSize)
        {
            Reload(keepPosition: true);
        }
    }

    // An item always gets the cell at its index modulo the cell count, so scrolling by a row rebinds only that row.
    private void ShowCellsInSight()
    {
        viewSize = Box.Size;
        var needed = Math.Min(Count, ((int)MathF.Ceiling(viewSize.Y / RowStep) + 1) * columns);
        while (cells.Count < needed)
        {
            cells.Add((Scroll.Content.Node.AddChild(buildCell()).GetOrAdd<UiRect>(), Unbound));
        }

        var first = (int)(MathF.Max(0, Scroll.Distance - Padding) / RowStep) * columns;
        for (var index = first; index < first + cells.Count; index++)
        {
            var slot = index % cells.Count;
            var (box, shown) = cells[slot];
            cells[slot] = (box, index);
            box.Node.SetActive(index < Count);
            if (index < Count && index != shown)
            {
                Bind(box, index);
            }
        }
    }

    private void Bind(UiRect box, int index)
    {
        var (row, column) = Math.DivRem(index, columns);
        var width = (viewSize.X - 2 * Padding - (columns - 1) * Spacing) / columns;
        box.Anchor = Anchor.TopLeft;
        box.Size = new Vector2(width, cellHeight);
        box.Offset = new Vector2(Padding + column * (width + Spacing), -Padding - row * RowStep);
        Source!.SetCell(box.Node, index);
    }
}
