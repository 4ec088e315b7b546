namespace Roadhold.Units;

/// <summary>Counts each kill for <paramref name="stackTime"/> of game time, and reports every change as +1 or -1.</summary>
public sealed class KillStacks(float stackTime, Action<int> onChange)
{
    private readonly Queue<float> killTimes = [];

    public void Add()
    {
        killTimes.Enqueue(Time.Now);
        onChange(+1);
    }

    public void DropExpired()
    {
        while (killTimes.TryPeek(out var oldest) && Time.Now - oldest >= stackTime)
        {
            killTimes.Dequeue();
            onChange(-1);
        }
    }
}
