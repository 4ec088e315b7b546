/*
 * Checks layout, text and image filling by the bounds and quads they end in. Boxes come from the
 * base class; a box without a width or height fills its parent on that axis, and the expected
 * numbers follow from a screen of 1080 by 1920 with y pointing up. Bounds are read straight after
 * a change, without running a frame, so layout has to be brought up to date on reading.
 */
namespace Roadhold.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnAnchoredBoxKeepsItsOffsetWhenItsParentGrows()
    {
        var parent = Box(Root, 400, 400).Require<UiRect>();
        var corner = parent.Node.Child("corner").Add(new UiRect { Size = new Vector2(100), Anchor = Anchor.TopRight });
        corner.Offset = new Vector2(-10, -20);
        // The parent is centred at (540, 960), so its top right corner is (740, 1160), and the
        // offset gives (730, 1140). Without a width the parent reaches x = 1080, which moves the
        // corner to 1070.
        Assert.Equal(new Vector2(730, 1140), corner.WorldBounds.Max);

        parent.Width = null;

        Assert.Equal(new Vector2(1070, 1140), corner.WorldBounds.Max);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndFollowsHidingAndReordering()
    {
        var row = Box(Root).Add(new RowLayout { Spacing = 10, Padding = new Insets(30) }).Node;
        Node[] cells = [Box(row, 100), Box(row), Box(row)];
        cells[2].Require<UiRect>().Flex = 2;
        // Of 1080, padding takes 60, gaps 20 and the fixed cell 100. The remaining 900 is shared 1
        // to 2, as 300 and 600.
        Assert.Equal([(30f, 100f), (140f, 300f), (450f, 600f)], cells.Select(Span));

        cells[1].SetActive(false);
        cells[0].SetAsLastSibling();

        // A hidden cell gives up its gap as well: 1080 - 60 - 10 - 100 = 910 for the flexible
        // cell, which now comes first.
        Assert.Equal([(950f, 100f), (30f, 910f)], new[] { cells[0], cells[2] }.Select(Span));

        static (float, float) Span(Node cell) => (BoundsOf(cell).X, BoundsOf(cell).Width);
    }

    [Fact]
    public void AFittedColumnGrowsWithItsWrappedTextAndItsGrid()
    {
        var column = Box(Root, 300).Add<ColumnLayout>();
        column.Box.FitHeight = true;
        var label = Box(column.Node).Add(new Label { Text = "short", Wrap = true, FontSize = 50 });
        var grid = Box(column.Node).Add(new GridLayout(columns: 2, cellHeight: 100)).Node;
        Node[] cells = [Box(grid), Box(grid), Box(grid)];
        // One line of text at this size is 62 high, and three cells in two columns make two rows
        // of 100.
        Assert.Equal(62 + 200, column.Box.Size.Y, 0.01);

        label.Text = "three lines of wrapped words";

        Assert.Equal(3 * 62 + 200, column.Box.Size.Y, 0.01);
        // The third cell opens the grid's second row, so it must sit in the column's bottom left
        // corner after the text has pushed the grid down.
        Assert.Equal(BoundsOf(column.Node).Min, BoundsOf(cells[2]).Min);
    }

    [Theory]
    [InlineData("<color=#ff0000>a<color=yellow>b</color></color> <sprite=3>c", "ab c")]
    [InlineData("1 < 2 <b> <color=nothing>", "1 < 2 <b> <color=nothing>")]
    public void TagsAreReadAndOtherBracketsShown(string text, string plain) =>
        Assert.Equal(plain, Box(Root).Add(new Label { Text = text }).PlainText);

    [Fact]
    public void TextShrinksIntoItsBoxAndChangesWithoutAllocating()
    {
        var label = Box(Root, 200, 60).Add(new Label { FontSize = 50 });
        var list = new DrawList();
        string[] texts = ["<color=red>12.5K</color> damage", "far too wide for it"];
        // The first round lets anything made on first use be allocated before measuring. The
        // second must allocate nothing, so nothing that allocates may be added to ShowBoth.
        ShowBoth();
        var before = GC.GetAllocatedBytesForCurrentThread();

        ShowBoth();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The second text is the one showing now; it must be shrunk to fit the width of 200 but
        // still nearly fill it.
        Assert.InRange(label.TextSize.X, 180, 200);
        Assert.NotEqual(0, list.Quads.Length);

        void ShowBoth()
        {
            foreach (var text in texts)
            {
                label.Text = text;
                Runtime.Draw(list);
            }
        }
    }

    [Theory]
    [InlineData(FillMode.FromTop, 0.3f, 0.3f)]
    [InlineData(FillMode.Clockwise, 0.375f, 0.375f)]
    [InlineData(FillMode.CounterClockwise, 0.75f, 0.75f)]
    [InlineData(FillMode.FromLeft, float.NaN, 0)]
    public void AFilledImageCoversItsShare(FillMode mode, float fill, float share)
    {
        Box(Root, 100, 100).Add(new Image("ui/white") { FillMode = mode, Fill = fill });
        var list = new DrawList();

        Runtime.Draw(list);

        var covered = list.Quads.ToArray().Select(quad => quad.TopRight - quad.BottomLeft).Sum(size => size.X * size.Y);
        Assert.Equal(share, covered / (100 * 100), 0.005);
    }
}
