using nkast.Aether.Physics2D.Collision;

namespace Roadhold.Engine;

/// <summary>Every enabled collider, filed in a tree of boxes so that a search looks only at those nearby.</summary>
internal sealed class ColliderIndex
{
    private const float LookAheadSteps = 4;

    private readonly DynamicTree<Collider> tree = new();
    private readonly List<Collider> nearby = [];
    private readonly BroadPhaseQueryCallback collect;
    private int lastId;

    public ColliderIndex() => collect = proxy =>
    {
        nearby.Add(tree.GetUserData(proxy));
        return true;
    };

    public List<Collider> All { get; } = [];

    public void Add(Collider collider)
    {
        var box = collider.Placed().Bounds();
        collider.Id = ++lastId;
        collider.Proxy = tree.AddProxy(ref box);
        collider.Slot = All.Count;
        tree.SetUserData(collider.Proxy, collider);
        All.Add(collider);
    }

    public void Remove(Collider collider)
    {
        tree.RemoveProxy(collider.Proxy);
        All[collider.Slot] = All[^1];
        All[collider.Slot].Slot = collider.Slot;
        All.RemoveAt(All.Count - 1);
        collider.Id = 0;
    }

    /// <summary>Refiles the colliders whose nodes have moved.</summary>
    public void Refresh()
    {
        foreach (var collider in All)
        {
            ref var hull = ref collider.Placed();
            if (!collider.Moved)
            {
                continue;
            }

            // Naming the travel makes the tree pad the box ahead of it, so a steady walker is refiled rarely.
            var box = hull.Bounds();
            tree.MoveProxy(collider.Proxy, ref box, ((collider.Body?.Travel ?? Vector2.Zero) * LookAheadSteps).ToPhysics());
            collider.Moved = false;
        }
    }

    /// <summary>The colliders that may reach into the box. The list is overwritten by the next search.</summary>
    public List<Collider> Near(AABB box)
    {
        nearby.Clear();
        tree.Query(collect, ref box);
        return nearby;
    }
}
