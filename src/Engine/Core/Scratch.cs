namespace Roadhold.Engine;

/// <summary>A borrowed list for a snapshot that must survive nested calls without allocating: <c>using var hits = Scratch&lt;T&gt;.Rent();</c></summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spares = [];

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(Spares.TryPop(out var list) ? list : []);

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    public void Dispose()
    {
        Items.Clear();
        Spares.Push(Items);
    }
}
