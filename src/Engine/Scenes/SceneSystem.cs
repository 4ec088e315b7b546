/*
 * Holds the scene tree and the queues of pending destructions and scene loads. Requests only
 * enqueue; EndFrame then destroys the doomed objects and afterwards performs at most one load, so
 * further loads wait for later frames.
 */
namespace Roadhold.Engine;

/// <summary>Owns the tree of the running game; carries out destruction and scene changes at the end of the frame.</summary>
internal sealed class SceneSystem : EngineSystem
{
    private readonly Queue<SceneObject> doomed = [];
    private readonly Queue<(string Name, bool Additive, Action? OnLoaded)> loads = [];

    public SceneSystem()
    {
        // A sibling of Root, so replacing the scene leaves it untouched.
        Persistent = World.Child("Persistent");
        Root = World.Child("");
    }

    public Node World { get; } = Node.CreateWorld();

    public Node Persistent { get; }

    public Node Root { get; private set; }

    public Dictionary<string, Action<Node>> Builders { get; } = [];

    public Dictionary<string, Template> Templates { get; } = [];

    /// <summary>A set is made from data files, which the first frame should not wait for.</summary>
    public Queue<Func<IEnumerable<Template>>> UnreadTemplateSets { get; } = [];

    public bool IsLoading => loads.Count > 0;

    public void DestroyAtFrameEnd(SceneObject target) => doomed.Enqueue(target);

    public void Load(string name, bool additive, Action? onLoaded)
    {
        // Checked here so that an unknown name fails at the caller, not at the end of the frame.
        if (!Builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        }

        loads.Enqueue((name, additive, onLoaded));
    }

    protected internal override void EndFrame()
    {
        // Objects doomed by callbacks during this loop are removed in the same pass.
        while (doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }

        if (loads.TryDequeue(out var load))
        {
            Build(load.Name, load.Additive);
            Safely.Invoke(load.OnLoaded);
        }
    }

    private void Build(string name, bool additive)
    {
        var scene = new Node(name);
        var parent = additive ? Root : World;
        if (!additive)
        {
            // The old tree is torn down while Root still refers to it; the builder then already
            // sees the new Root.
            Root.DestroyNow();
            Root = scene;
            Runtime.Current.Get<TweenSystem>().KillUntargeted();
        }

        Safely.Invoke(Builders[name], scene);
        // The tree is filled while detached, so its components wake together here, before OnLoaded
        // runs.
        scene.SetParent(parent);
    }
}
