namespace Roadhold.Engine;

/// <summary>Reuses the trees of templates. A pool and all that it made go with the scene.</summary>
public sealed class Pool : Component
{
    private readonly Dictionary<Template, Queue<Node>> spares = [];

    /// <summary>How many objects are out under the pool's own node.</summary>
    public int SpawnedCount => Node.Children.Count(IsSpawned);

    public static bool IsSpawned(Node? node) => node is { IsDestroyed: false, Pooled.IsOut: true };

    public Node Spawn(string templatePath, Vector2 position, float rotation = 0, Node? parent = null) =>
        Spawn(Templates.Get(templatePath), position, rotation, parent);

    /// <summary>Activates a spare or new tree at a world position, at the scale that its template gives it.</summary>
    public Node Spawn(Template template, Vector2 position, float rotation = 0, Node? parent = null)
    {
        var node = TakeSpare(template) ?? Make(template);
        var membership = node.Pooled!;
        membership.IsOut = true;
        node.SetParent(parent ?? Node);
        node.LocalScale = membership.Scale;
        node.Position = position;
        node.Rotation = rotation;
        return node.SetActive(true);
    }

    /// <summary>Takes <paramref name="node"/> back. A second call is harmless.</summary>
    public void Despawn(Node? node)
    {
        if (!IsSpawned(node))
        {
            return;
        }

        var membership = node!.Pooled!;
        membership.IsOut = false;
        membership.PendingDespawn?.Kill();
        node.SetActive(false);
        if (membership.Pool.IsAlive())
        {
            node.SetParent(membership.Pool.Node);
            membership.Spares.Enqueue(node);
        }
    }

    /// <summary>Takes <paramref name="node"/> back after a delay of game time, unless it has come back by then.</summary>
    public void Despawn(Node node, float delay)
    {
        if (IsSpawned(node))
        {
            node.Pooled!.PendingDespawn?.Kill();
            node.Pooled.PendingDespawn = node.Delay(delay, node.Despawn);
        }
    }

    private Node? TakeSpare(Template template)
    {
        var queue = spares.GetValueOrDefault(template);
        while (queue is not null && queue.TryDequeue(out var node))
        {
            if (node.IsAlive())
            {
                return node;
            }
        }

        return null;
    }

    private Node Make(Template template)
    {
        spares.TryAdd(template, []);
        var node = template.Build().SetActive(false);
        node.Pooled = new Membership(this, spares[template], node.LocalScale);
        return node;
    }

    internal sealed record Membership(Pool Pool, Queue<Node> Spares, Vector2 Scale)
    {
        public bool IsOut { get; set; }

        public Tween? PendingDespawn { get; set; }
    }
}
