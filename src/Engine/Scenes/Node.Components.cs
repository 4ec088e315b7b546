namespace Roadhold.Engine;

public sealed partial class Node
{
    private static readonly List<Renderer> NoRenderers = [];

    private List<Renderer>? renderers;

    /// <summary>The renderers among the components, in their order, kept apart so that drawing need not look at the others.</summary>
    internal List<Renderer> Renderers => renderers ?? NoRenderers;

    /// <summary>The first <see cref="Engine.SortingGroup"/> among the components.</summary>
    internal SortingGroup? SortingGroup { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active node it wakes and is enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component is Renderer renderer)
        {
            (renderers ??= []).Add(renderer);
        }

        SortingGroup ??= component as SortingGroup;
        component.WakeIfDue();
        component.RefreshEnabled();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that this node's layout is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this node and below it, appended to <paramref name="results"/> when one is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(includeInactive, results);
            }
        }

        return results;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component is Renderer renderer)
        {
            renderers!.Remove(renderer);
        }

        if (component == SortingGroup)
        {
            SortingGroup = Get<SortingGroup>();
        }
    }
}
