namespace Roadhold.Engine;

/// <summary>Behaviour on a node. An exception in one of its callbacks is logged and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private List<Routine>? routines;
    private bool awake;
    private bool started;
    private bool dismantling;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch, apart from its node's activity.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node active, that is, between OnEnable and OnDisable.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The node's world position.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Counts enables, so that the frame loop can tell an entry left from an earlier one.</summary>
    internal int Enablings { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It ends when the node is deactivated, and never begins on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy || dismantling)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Runtime.Current.Get<RoutineSystem>().Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Runs when the component is put on its node, also in a tree that is still being built.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, inside the node's first activation.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update and after every wake of the scene.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs on a component that has woken, after its last OnDisable.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs on every woken component, active or not, before the queued saves are drained for the last time.</summary>
    protected virtual void OnApplicationQuit() { }

    internal void Attach(Node node)
    {
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on '{Node.Path}'.");
        OnAttach();
    }

    internal void WakeIfDue()
    {
        if (!awake && Node.ActiveInHierarchy && !dismantling)
        {
            awake = true;
            Call(Callback.Awake);
        }
    }

    internal void RefreshEnabled()
    {
        var shouldRun = awake && Enabled && Node.ActiveInHierarchy && !dismantling;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Enablings++;
            Runtime.Current.Get<UpdateSystem>().Enlist(this, needsStart: !started);
        }

        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void StartIfDue()
    {
        if (!started && IsRunning)
        {
            started = true;
            Call(Callback.Start);
        }
    }

    internal override void DestroyNow()
    {
        Dismantle();
        Node.Remove(this);
    }

    internal void Dismantle()
    {
        if (dismantling)
        {
            return;
        }

        dismantling = true;
        RefreshEnabled();
        StopAllRoutines();
        Call(Callback.OnDestroy);
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        if (!awake)
        {
            return;
        }

        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"{GetType().Name}.{callback} on '{Node.Path}'");
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Awake: Awake(); break;
            case Callback.OnEnable: OnEnable(); break;
            case Callback.Start: Start(); break;
            case Callback.FixedUpdate: FixedUpdate(); break;
            case Callback.Update: Update(); break;
            case Callback.LateUpdate: LateUpdate(); break;
            case Callback.OnDisable: OnDisable(); break;
            case Callback.OnDestroy: OnDestroy(); break;
            case Callback.OnApplicationQuit: OnApplicationQuit(); break;
        }
    }
}

/// <summary>The callbacks of a component, named as its methods.</summary>
internal enum Callback
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnApplicationQuit,
}
