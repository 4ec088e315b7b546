namespace Roadhold.Engine;

/// <summary>A named function that builds a fresh, detached tree.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path => path;

    /// <summary>One tree that never enters a scene, for reading the template's values without spawning it.</summary>
    public Node Prototype => field ??= Build();

    /// <summary>A new tree that has not woken yet: set it up, then give it a parent.</summary>
    public Node Build()
    {
        var node = build();
        node.Template = this;
        return node;
    }

    /// <summary>A new tree under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Root).AddChild(Build());

    /// <summary>A new tree that is already at the world <paramref name="position"/> when it wakes.</summary>
    public Node Instantiate(Vector2 position, float rotation = 0, Node? parent = null)
    {
        parent ??= Scenes.Root;
        var node = Build();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = rotation - parent.Rotation;
        return parent.AddChild(node);
    }

    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();

    public override string ToString() => path;
}
