/*
 * Checks that a long list keeps cells only for the rows in sight. The test is itself the list's
 * source: it names each cell after its item, so cells can be found by name, and counts the
 * bindings.
 */
namespace Roadhold.Engine.Tests;

public sealed class RecyclingListTests : UiTest, IListSource
{
    private int count = 2000;
    private int bindings;

    int IListSource.GetItemCount() => count;

    void IListSource.SetCell(Node cell, int index)
    {
        cell.Name = $"item {index}";
        bindings++;
    }

    [Fact]
    public void OnlyTheRowsInSightExistAndScrollingRebindsOnlyNewOnes()
    {
        var list = Box(Root, 400, 400).Add(new RecyclingList(() => new Node("cell"), cellHeight: 100, columns: 2));
        var content = list.Scroll.Content.Node;
        list.Source = this;
        // Two columns make 1000 rows of 100, and this jumps to row 500.
        list.Scroll.JumpTo(1000 / 2 * 100);
        bindings = 0;

        list.Scroll.Distance += 100;

        // Four rows fit the view and a fifth is held as well, making 10 cells. Moving one row
        // binds just its 2 items, and item 1003 ends up at the top right.
        Assert.Equal((10, 2), (content.Children.Count, bindings));
        Assert.Equal(BoundsOf(list.Node).Max, BoundsOf(content.Find("item 1003")!).Max);

        count = 3;
        list.Reload(keepPosition: true);

        Assert.Equal(["item 0", "item 1", "item 2"], content.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Name));
    }
}
