namespace Roadhold.Engine;

/// <summary>The named pools of the loaded scene, made on first use.</summary>
public static class Pools
{
    public static Pool Get(string name)
    {
        var pools = Runtime.Current.Get<Registry>().ByName;
        if (!pools.TryGetValue(name, out var pool) || pool.Node.Parent != Scenes.Root)
        {
            pools[name] = pool = Scenes.Root.Child(name).Add<Pool>();
        }

        return pool;
    }

    private sealed class Registry : EngineSystem
    {
        public Dictionary<string, Pool> ByName { get; } = [];
    }
}
