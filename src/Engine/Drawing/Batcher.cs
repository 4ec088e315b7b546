using System.Runtime.InteropServices;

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
    private readonly List<(Quad Quad, int Batch)> added = [];
    private readonly List<Quad> sorted = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<Quad> Quads
    {
        get
        {
            Sort();
            return CollectionsMarshal.AsSpan(sorted);
        }
    }

    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Sort();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    public void Clear()
    {
        added.Clear();
        sorted.Clear();
        batches.Clear();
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

        CollectionsMarshal.AsSpan(batches)[batch].Count++;
        added.Add((quad, batch));
    }

    private static int CellOf(float position, int cells) => Math.Clamp((int)(position / CellSize), 0, cells - 1);

    private int BatchFor(TexturePage page, Rect clip, int earliest)
    {
        for (var i = earliest; i < batches.Count; i++)
        {
            if (batches[i].Page == page && batches[i].Clip == clip)
            {
                return i;
            }
        }

        batches.Add(new Batch(page, clip, 0, 0));
        return batches.Count - 1;
    }

    // Each batch is filled from its end, which leaves its start where it belongs.
    private void Sort()
    {
        if (sorted.Count == added.Count)
        {
            return;
        }

        var runs = CollectionsMarshal.AsSpan(batches);
        var end = 0;
        foreach (ref var run in runs)
        {
            run.Start = end += run.Count;
        }

        CollectionsMarshal.SetCount(sorted, added.Count);
        for (var i = added.Count - 1; i >= 0; i--)
        {
            sorted[--runs[added[i].Batch].Start] = added[i].Quad;
        }
    }
}
