/*
 * Checks the order in which Runtime.Draw calls the renderers. Marker draws nothing and writes its
 * name into the shared list, so the list is the drawing order.
 */
namespace Roadhold.Engine.Tests;

public sealed class DrawOrderTests : EngineTest
{
    private readonly List<string> drawn = [];

    [Fact]
    public void RenderersGoByLayerThenHeightThenGroupThenOrderThenPlaceInTheTree()
    {
        var near = Group("near", y: 1);
        var far = Group("far", y: 3);
        var beside = Group("beside", y: 1);
        Mark(near, "near second", order: 1);
        Mark(near, "near first");
        Mark(near, "near first too");
        Mark(far, "far");
        Mark(far, "far shadow", DrawLayer.Ground);
        Mark(beside, "beside", order: -1);
        Mark(Scenes.Root, "label", DrawLayer.Interface);
        Mark(Scenes.Root, "spark");
        RunFrames();

        Runtime.Draw(new DrawList());
        // Within a layer the higher node comes first, so far at 3 precedes near at 1. The groups
        // near and beside are level, and the order of -1 does not lift beside out of its group.
        // Spark, at height 0, ends its layer.
        Assert.Equal(["far shadow", "far", "near first", "near first too", "near second", "beside", "spark", "label"], drawn);
    }

    private static Node Group(string name, float y) => Scenes.Root.Child(name, 0, y).Add<SortingGroup>().Node;

    private void Mark(Node node, string name, DrawLayer? layer = null, int order = 0) =>
        node.Child(name).Add(new Marker(drawn, name) { Layer = layer, Order = order });

    private sealed class Marker(List<string> drawn, string name) : Renderer
    {
        public override void Draw(DrawList list) => drawn.Add(name);
    }
}
