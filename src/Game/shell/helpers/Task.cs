namespace Korrin.extendtion;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>An action run on a background thread after a delay. Killing it cancels the wait; a running action finishes.</summary>
public sealed class Task
{
    private static readonly List<Task> tasks = [];
    private static readonly Lock taskMutex = new();

    private readonly TaskCompletionSource killed = new();

    private Task(Action expression, int delayOrSleep) =>
        TrackedThread = new Thread(() => Work(expression, delayOrSleep)) { IsBackground = true };

    public Thread TrackedThread { get; }

    public static Task Run(Action expression, int delayOrSleep)
    {
        var task = new Task(expression, delayOrSleep);
        lock (taskMutex)
            tasks.Add(task);
        task.TrackedThread.Start();
        return task;
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static void KillAll()
    {
        lock (taskMutex)
        {
            while (tasks.Count > 0)
                tasks[^1].Kill();
        }
    }

    public void Kill()
    {
        killed.TrySetResult();
        lock (taskMutex)
            tasks.Remove(this);
    }

    public void Wait() => TrackedThread.Join();

    private void Work(Action expression, int delay)
    {
        if (!killed.Task.Wait(delay))
            expression();
        Kill();
    }
}
