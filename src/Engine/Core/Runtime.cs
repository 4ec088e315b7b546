namespace Roadhold.Engine;

/// <summary>One run of a game: its systems and its frame loop. The static services all speak for the current run.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private static int slotCount;

    private readonly List<EngineSystem> systems = [];
    private EngineSystem?[] slots = [];
    private bool disposed;

    public Runtime(Host host)
    {
        current = this;
        Host = host;
        Get<InputSystem>();
        Get<UpdateSystem>();
        Get<RoutineSystem>();
        Get<TweenSystem>();
        Get<SceneSystem>();
        Get<DispatchSystem>();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }

    public InputSystem Input => Get<InputSystem>();

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Raised when the game closes, after the dispatcher has been drained.</summary>
    public event Action? Quitting;

    internal Clock Clock { get; } = new();

    public T Get<T>() where T : EngineSystem, new()
    {
        var slot = Slot<T>.Index;
        return slot < slots.Length && slots[slot] is T system ? system : Install(new T(), slot);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Tick(float realSeconds)
    {
        Clock.Advance(realSeconds);
        RunPhase(static system => system.BeginFrame());
        while (Clock.NextFixedStep())
        {
            RunPhase(static system => system.FixedStep());
        }

        RunPhase(static system => system.Update());
        RunPhase(static system => system.LateUpdate());
        RunPhase(static system => system.EndFrame());
    }

    /// <summary>Fills <paramref name="list"/> with the current picture.</summary>
    public void Draw(DrawList list)
    {
        RunPhase(static system => system.BeforeDraw());
        Get<DrawSystem>().Draw(list);
        RunPhase(static system => system.AfterDraw());
    }

    /// <summary>Closes the game in order: components, queued actions, <see cref="Quitting"/>, systems.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Scenes.FindAll<Component>(includeInactive: true).ForEach(component => component.Call(Callback.OnApplicationQuit));
        Dispatcher.Drain();
        Safely.Invoke(Quitting);
        for (var i = systems.Count - 1; i >= 0; i--)
        {
            Safely.Invoke(systems[i].Shutdown);
        }
    }

    private T Install<T>(T system, int slot) where T : EngineSystem
    {
        Array.Resize(ref slots, Math.Max(slots.Length, slot + 1));
        slots[slot] = system;
        systems.Add(system);
        return system;
    }

    private void RunPhase(Action<EngineSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            Safely.Invoke(phase, systems[i]);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = slotCount++;
    }
}
