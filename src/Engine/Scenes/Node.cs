namespace Roadhold.Engine;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached, so nothing on it wakes until its tree
/// is put into a scene. Sibling order is draw and layout order.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the colliders on this node.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The template whose tree this node is the root of.</summary>
    public Template? Template { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all its ancestors are active, and in a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Raised when a child is added, removed, reordered, shown or hidden.</summary>
    public event Action? ChildrenChanged;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                return;
            }

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Pool.Membership? Pooled { get; set; }

    internal static Node CreateWorld() => new("World") { ActiveInHierarchy = true };

    /// <summary>Adds a new, empty child.</summary>
    public Node Child(string name, float x = 0, float y = 0) => AddChild(new Node(name) { LocalPosition = new Vector2(x, y) });

    /// <summary>Makes <paramref name="child"/> the last child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under <paramref name="parent"/>, or to the top of the scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent.IsInside(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot be moved into itself.");
        }

        var (position, rotation) = keepWorldPosition ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        InvalidateTransform();
        if (keepWorldPosition)
        {
            (Position, Rotation) = (position, rotation);
        }

        parent.ChildrenChanged?.Invoke();
        RefreshActivity();
    }

    /// <summary>Keeps this node alive across scene changes.</summary>
    public void Persist() => SetParent(Runtime.Current.Get<SceneSystem>().Persistent);

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Node SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Parent?.ChildrenChanged?.Invoke();
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The first node of that name below this one, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Puts a pooled node back into its pool; any other node is only deactivated. A second call is harmless.</summary>
    public void Despawn()
    {
        if (Pooled is null)
        {
            SetActive(false);
        }
        else
        {
            Pooled.Pool.Despawn(this);
        }
    }

    public override string ToString() => Path;

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        Dismantle();
        Detach();
    }

    private void Dismantle()
    {
        foreach (var component in components.ToArray())
        {
            component.Dismantle();
        }

        foreach (var child in children.ToArray())
        {
            child.Dismantle();
        }

        IsDestroyed = true;
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.ChildrenChanged?.Invoke();
    }

    // The whole subtree changes state before the first callback, and all of it wakes before any of it is enabled.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == (ActiveSelf && Parent is { ActiveInHierarchy: true }))
        {
            return;
        }

        using var changed = Scratch<Component>.Rent();
        SpreadActivity(!ActiveInHierarchy, changed.Items);
        foreach (var component in changed.Items)
        {
            component.WakeIfDue();
        }

        foreach (var component in changed.Items)
        {
            component.RefreshEnabled();
        }
    }

    private void SpreadActivity(bool active, List<Component> changed)
    {
        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            if (child.ActiveSelf)
            {
                child.SpreadActivity(active, changed);
            }
        }
    }
}
