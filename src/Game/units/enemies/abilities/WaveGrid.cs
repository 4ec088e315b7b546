namespace Roadhold.Units;

/// <summary>
/// Places sorted into square cells, so that a search around one point visits only the cells within reach instead of every place.
/// It narrows a search and never decides one: the caller still tests the distance of each candidate.
/// </summary>
public sealed class WaveGrid(float cellSize)
{
    private readonly Dictionary<(int X, int Y), List<int>> cells = [];

    /// <summary>Files each place under its cell by its index, forgetting the places filed before.</summary>
    public void Build(ReadOnlySpan<Vector2> places)
    {
        // Cells stay allocated from one build to the next; the emptied ones are dropped once they far outnumber the places.
        if (cells.Count > (4 * places.Length) + 64)
        {
            cells.Clear();
        }

        foreach (var cell in cells.Values)
        {
            cell.Clear();
        }

        for (var index = 0; index < places.Length; index++)
        {
            var key = CellOf(places[index]);
            if (!cells.TryGetValue(key, out var cell))
            {
                cells[key] = cell = [];
            }

            cell.Add(index);
        }
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the index of every place filed in a cell that reaches within <paramref name="radius"/>
    /// of <paramref name="centre"/>, in rising order, which is the order of the places given to <see cref="Build"/>.
    /// </summary>
    public void Candidates(Vector2 centre, float radius, List<int> found)
    {
        found.Clear();
        var (low, high) = (CellOf(centre - new Vector2(radius)), CellOf(centre + new Vector2(radius)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (cells.TryGetValue((x, y), out var cell))
                {
                    found.AddRange(cell);
                }
            }
        }

        // Each cell lists its places in rising order, but the cells come one after another, so the list is put back in order.
        found.Sort();
    }

    private (int X, int Y) CellOf(Vector2 place) => ((int)MathF.Floor(place.X / cellSize), (int)MathF.Floor(place.Y / cellSize));
}
