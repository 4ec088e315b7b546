using System.Collections.Concurrent;

namespace Roadhold.Engine;

/// <summary>Runs queued actions on the main thread at the start of the next frame, first in first out, at any time scale.</summary>
public static class Dispatcher
{
    /// <summary>Raised once a frame after the queued actions have run, and after a drain.</summary>
    public static event Action? AfterQueue
    {
        add => System.AfterQueue += value;
        remove => System.AfterQueue -= value;
    }

    private static DispatchSystem System => Runtime.Current.Get<DispatchSystem>();

    /// <summary>May be called from any thread.</summary>
    public static void Enqueue(Action action) => System.Queue.Enqueue(action);

    /// <summary>Runs the queue to its end now, with whatever the actions add to it.</summary>
    public static void Drain() => System.Run(int.MaxValue);
}

internal sealed class DispatchSystem : EngineSystem
{
    public event Action? AfterQueue;

    public ConcurrentQueue<Action> Queue { get; } = [];

    public void Run(int most)
    {
        for (var i = 0; i < most && Queue.TryDequeue(out var action); i++)
        {
            Safely.Invoke(action);
        }

        Safely.Invoke(AfterQueue);
    }

    protected internal override void BeginFrame() => Run(Queue.Count);
}
