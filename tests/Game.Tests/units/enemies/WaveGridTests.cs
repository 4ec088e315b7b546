/*
 * Compares the grid's search for neighbours with a plain scan over all places. The grid is built
 * from an array of places and then fills a list with the indices of candidates around a centre.
 * Candidates may lie outside the radius, so callers still filter by distance, but none inside it
 * may be missing and the indices must come in ascending order. One test uses places at the cell
 * borders, the other random crowds.
 */
namespace Roadhold.Tests;

public sealed class WaveGridTests
{
    private const float Cell = 2;

    /// <summary>Places on and around the cell borders next to the centre, in all four quarters, and some far away.</summary>
    private static readonly Vector2[] Borders =
    [
        new(0, 0), new(2, 0), new(-2, 0), new(0, 2), new(0, -2), new(1.999f, 0), new(-2.001f, 0), new(1.414f, 1.414f),
        new(-1.414f, -1.414f), new(4, 0), new(-4, 0), new(2.001f, 0), new(0, -2.001f), new(3.999f, 3.999f), new(-100, 50),
    ];

    /// <summary>
    /// The radii are equal to, larger than and smaller than the cell size of 2. A radius of 3 can
    /// reach past the cells next to the centre's own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(2, 0, 2)]
    [InlineData(-2, -2, 2)]
    [InlineData(1.999f, 0.001f, 2)]
    [InlineData(-0.001f, 0, 2)]
    [InlineData(0, 0, 3)]
    [InlineData(0, 0, 0.5f)]
    public void TheGridFindsWhatTheFullScanFindsAtTheCellBorders(float x, float y, float radius) =>
        Assert.Equal(FullScan(Borders, new(x, y), radius), GridScan(Borders, new(x, y), radius));

    [Fact]
    public void AScatteredCrowdIsFoundInTheOrderOfTheWaveAndPlacesThatLeftAreForgotten()
    {
        // The fixed seed gives the same crowds on each run.
        var random = new Random(23);
        // One grid and one list serve all rounds, so whatever Build or Candidates failed to clear
        // would show up in the next comparison.
        var grid = new WaveGrid(Cell);
        var found = new List<int>();
        for (var round = 0; round < 20; round++)
        {
            var crowd = Enumerable.Range(0, 400).Select(_ => new Vector2(random.NextSingle() * 40, random.NextSingle() * 12) - new Vector2(20, 6)).ToArray();
            grid.Build(crowd);
            foreach (var centre in crowd.Take(25))
            {
                grid.Candidates(centre, Cell, found);
                Assert.Equal(FullScan(crowd, centre, Cell), found.Where(index => Vector2.DistanceSquared(centre, crowd[index]) <= Cell * Cell));
                // The unfiltered list must be in order by itself; nothing sorts it for the caller.
                Assert.Equal(found.Order(), found);
            }
        }

        grid.Build([new(50, 50)]);
        grid.Candidates(Vector2.Zero, Cell, found);
        // The only place left is far away, so anything found here would come from the last crowd
        // or the last search.
        Assert.Empty(found);
    }

    /// <summary>
    /// A place exactly at the radius counts as inside, here as in GridScan.
    /// </summary>
    private static List<int> FullScan(Vector2[] places, Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, places.Length).Where(index => Vector2.DistanceSquared(centre, places[index]) <= radius * radius)];

    private static List<int> GridScan(Vector2[] places, Vector2 centre, float radius)
    {
        var (grid, found) = (new WaveGrid(Cell), new List<int>());
        grid.Build(places);
        grid.Candidates(centre, radius, found);
        return [.. found.Where(index => Vector2.DistanceSquared(centre, places[index]) <= radius * radius)];
    }
}
