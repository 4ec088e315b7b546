/*
 * Turns the node tree into a flat, sorted list on each draw and has the renderers add their quads
 * to the DrawList in that order. Gather fills the shared entries list depth first, Entry.CompareTo
 * ranks it, and Draw empties it at the end, because Gather uses its count as a running index.
 */
using System.Runtime.InteropServices;

namespace Roadhold.Engine;

/// <summary>Gathers the renderers of the active tree and draws them in order.</summary>
internal sealed class DrawSystem : EngineSystem
{
    private readonly List<Entry> entries = [];

    public Camera? MainCamera { get; set; }

    public void Draw(DrawList list)
    {
        list.Clear();
        Gather(Scenes.World, new Group(DrawLayer.Effects, 0, 0));
        CollectionsMarshal.AsSpan(entries).Sort();
        var view = MainCamera?.View ?? Camera.RestingView;
        foreach (var entry in entries)
        {
            list.View = entry.Group.Layer == DrawLayer.Interface ? Matrix3x2.Identity : view;
            try
            {
                entry.Renderer.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"drawing '{entry.Renderer.Node.Path}'");
            }
        }

        entries.Clear();
    }

    // Below a renderer that draws its children, only others of its kind are sorted on their own.
    private void Gather(Node node, Group group, bool drawnByParent = false)
    {
        if (node.SortingGroup is { IsRunning: true } sorting)
        {
            // Negated height puts lower nodes later, so they cover higher ones: y 5 gives -5 and
            // is drawn before y 2 with -2. The running count keeps groups of equal depth from
            // mixing.
            group = new Group(sorting.Layer, -(node.Position.Y + sorting.HeightOffset), entries.Count);
        }

        var renderers = node.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            // Set before the test and passed down by value, so later renderers on this node and
            // below are skipped too unless they draw children themselves; sibling nodes are
            // unaffected.
            drawnByParent |= renderer.DrawsChildren;
            if (renderer.IsRunning && (renderer.DrawsChildren || !drawnByParent))
            {
                // A renderer with a layer of its own leaves the sorting group; its order and tree
                // position then decide.
                entries.Add(new Entry(renderer, renderer.Layer is { } layer ? new Group(layer, 0, 0) : group, entries.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Gather(node.Children[i], group, drawnByParent);
            }
        }
    }

    private readonly record struct Group(DrawLayer Layer, float Depth, int Index);

    // The renderer's order is copied in, so that sorting thousands of entries reads none of the renderers scattered in memory.
    private readonly record struct Entry(Renderer Renderer, Group Group, int Index) : IComparable<Entry>
    {
        private readonly int order = Renderer.Order;

        public int CompareTo(Entry other)
        {
            var byLayer = ((int)Group.Layer).CompareTo((int)other.Group.Layer);
            if (byLayer != 0)
            {
                return byLayer;
            }

            var byDepth = Group.Depth.CompareTo(other.Group.Depth);
            if (byDepth != 0)
            {
                return byDepth;
            }

            var byGroup = Group.Index.CompareTo(other.Group.Index);
            if (byGroup != 0)
            {
                return byGroup;
            }

            var byOrder = order.CompareTo(other.order);
            // The span sort is not stable, so the gathering index settles ties and keeps tree
            // order.
            return byOrder != 0 ? byOrder : Index.CompareTo(other.Index);
        }
    }
}
