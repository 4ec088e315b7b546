namespace Roadhold.Units;

/// <summary>Counts recent kills, each for <paramref name="stackTime"/> of game time, and reports every change of the count as +1 or -1.</summary>
public sealed class KillStacks(float stackTime, Action<int> onChange)
{
    private readonly Queue<float> killTimes = [];

    public int Count => killTimes.Count;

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
