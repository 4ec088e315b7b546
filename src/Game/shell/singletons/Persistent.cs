namespace Roadhold.Shell;

/// <summary>Makes the objects that live for the whole run.</summary>
public static class Persistent
{
    public static T Create<T>(string? name = null) where T : Component, new()
    {
        var node = new Node(name ?? typeof(T).Name);
        var component = node.Add<T>();
        node.Persist();
        return component;
    }

    public static Node Instantiate(string templatePath)
    {
        var node = Templates.Get(templatePath).Build();
        node.Persist();
        return node;
    }

    /// <summary>Registers a waking service and keeps it across scenes. A later copy is destroyed, and gets false.</summary>
    public static bool KeepFirst<T>(ref T? registered, T waking) where T : Component
    {
        if (registered.IsAlive() && registered != waking)
        {
            waking.Node.Destroy();
            return false;
        }

        registered = waking;
        waking.Node.Persist();
        return true;
    }
}
