namespace Roadhold.Engine;

/// <summary>
/// Hands out query results one after another from an array that is reused only in the next frame, so that no result overwrites
/// another.
/// </summary>
internal sealed class ResultBuffer<T>
{
    private T[] items = new T[256];
    private int count;

    /// <summary>Where the next result starts.</summary>
    public int Mark => count;

    public void Add(T item)
    {
        // Results handed out earlier keep the old array.
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
        }

        items[count++] = item;
    }

    public Span<T> Since(int mark) => items.AsSpan(mark, count - mark);

    public void Reset()
    {
        Array.Clear(items, 0, count);
        count = 0;
    }
}
