namespace Roadhold.Engine;

/// <summary>
/// Sorts quads into as few batches as the picture allows. A quad joins an earlier batch of its page when nothing in the batches
/// between them lies under it, which a coarse grid keeps track of. So twenty buttons and their labels are two batches, not forty.
/// </summary>
internal sealed class Batcher
{
    private const int CellSize = 15;
    private const int Columns = (int)Screen.Width / CellSize;
    private const int Rows = (int)Screen.Height / CellSize;

    /// <summary>For each cell, the last batch that draws in it.</summary>
    private readonly int[] topmost = new int[Columns * Rows];

    // Plain arrays rather than lists: thousands of quads a frame pass through here, and unless the game is compiled together
    // with its runtime, the framework's generic code over these types runs on its slow first compilation for a while.
    private (Quad Quad, int Batch)[] added = new (Quad, int)[1024];
    private Quad[] sorted = new Quad[1024];
    private Batch[] batches = new Batch[16];
    private int addedCount;
    private int sortedCount;
    private int batchCount;

    public ReadOnlySpan<Quad> Quads
    {
        get
        {
            Sort();
            return sorted.AsSpan(0, sortedCount);
        }
    }

    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Sort();
            return batches.AsSpan(0, batchCount);
        }
    }

    public void Clear()
    {
        (addedCount, sortedCount, batchCount) = (0, 0, 0);
        Array.Clear(topmost);
    }

    /// <summary>Adds a quad that touches nothing outside <paramref name="bounds"/>.</summary>
    public void Add(in Quad quad, TexturePage page, Rect clip, Rect bounds)
    {
        var (left, bottom) = (CellOf(bounds.X, Columns), CellOf(bounds.Y, Rows));
        var (width, top) = (CellOf(bounds.Right, Columns) - left + 1, CellOf(bounds.Top, Rows));
        var earliest = 0;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var under in topmost.AsSpan((row * Columns) + left, width))
            {
                earliest = Math.Max(earliest, under);
            }
        }

        var batch = BatchFor(page, clip, earliest);
        for (var row = bottom; row <= top; row++)
        {
            topmost.AsSpan((row * Columns) + left, width).Fill(batch);
        }

        batches[batch].Count++;
        if (addedCount == added.Length)
        {
            Array.Resize(ref added, added.Length * 2);
        }

        added[addedCount++] = (quad, batch);
    }

    private static int CellOf(float position, int cells) => Math.Clamp((int)(position / CellSize), 0, cells - 1);

    private int BatchFor(TexturePage page, Rect clip, int earliest)
    {
        for (var i = earliest; i < batchCount; i++)
        {
            if (batches[i].Page == page && batches[i].Clip == clip)
            {
                return i;
            }
        }

        if (batchCount == batches.Length)
        {
            Array.Resize(ref batches, batches.Length * 2);
        }

        batches[batchCount] = new Batch(page, clip, 0, 0);
        return batchCount++;
    }

    // Each batch is filled from its end, which leaves its start where it belongs.
    private void Sort()
    {
        if (sortedCount == addedCount)
        {
            return;
        }

        var runs = batches.AsSpan(0, batchCount);
        var end = 0;
        foreach (ref var run in runs)
        {
            run.Start = end += run.Count;
        }

        if (sorted.Length < addedCount)
        {
            sorted = new Quad[added.Length];
        }

        for (var i = addedCount - 1; i >= 0; i--)
        {
            sorted[--runs[added[i].Batch].Start] = added[i].Quad;
        }

        sortedCount = addedCount;
    }
}
