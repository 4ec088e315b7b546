/*
 * Packs sprites into as few pages as a simple greedy search finds. Pack tries sets of drawings
 * through Fill, which places sprites with TryAdd on a fresh page and gives up at the first that
 * does not fit. Paint then draws the finished layout.
 */
using SkiaSharp;

namespace Roadhold.Bake;

/// <summary>One texture being filled: each sprite drops to the highest free place that it fits.</summary>
internal sealed class AtlasPage(string file)
{
    public const int LargestSide = 4096;
    /// <summary>
    /// This is 4088. Pack relies on no sprite being larger either way, as each must fit an empty
    /// page alone.
    /// </summary>
    public const int LargestSprite = LargestSide - (2 * Padding);

    // Cells lie on this grid with this much padding, so that the first three mipmaps never mix two sprites.
    private const int Grid = 8;
    private const int Padding = Grid / 2;

    /// <summary>
    /// For each grid column, the first row below everything placed so far.
    /// </summary>
    private readonly int[] skyline = new int[LargestSide / Grid];
    private readonly List<(Cutout Sprite, SKRectI Cell)> cells = [];

    public string File { get; } = file;

    public int Width => cells.Max(entry => entry.Cell.Right);

    public int Height => cells.Max(entry => entry.Cell.Bottom);

    public IEnumerable<(Cutout Sprite, SKPointI Place)> Sprites => cells.Select(entry => (entry.Sprite, PlaceIn(entry.Cell)));

    /// <summary>Fills pages. A drawing stays on one if it can, or each character would need several draw calls.</summary>
    public static List<AtlasPage> Pack(string name, IEnumerable<IEnumerable<Cutout>> drawings)
    {
        var pages = new List<AtlasPage>();
        // A trial on an empty page: a drawing too big for one is split into single sprites.
        var waiting = drawings.SelectMany(drawing => Fill("", drawing) is null ? drawing.Chunk(1) : [drawing.ToArray()]).ToArray();
        while (waiting.Length > 0)
        {
            var count = waiting.Length;
            AtlasPage? page;
            // Drops drawings from the end until the rest fit: if 5 and 4 fail but 3 fit, the page
            // takes 3 and 2 wait for the next.
            while ((page = Fill($"{name}{pages.Count}.zip", waiting[..count].SelectMany(drawing => drawing))) is null)
            {
                count--;
            }

            pages.Add(page);
            waiting = waiting[count..];
        }

        return pages;
    }

    public Pixels Paint()
    {
        var pixels = new Pixels(Width, Height);
        cells.ForEach(entry => pixels.Extrude(entry.Sprite.Pixels, PlaceIn(entry.Cell), entry.Cell));
        return pixels;
    }

    private static AtlasPage? Fill(string file, IEnumerable<Cutout> sprites)
    {
        var page = new AtlasPage(file);
        // Tallest first wastes less space, and the stable sort keeps the layout repeatable.
        return sprites.OrderByDescending(sprite => sprite.Pixels.Height).All(page.TryAdd) ? page : null;
    }

    /// <summary>
    /// A 20 by 10 sprite needs a cell of 32 by 24, so 4 columns. On a skyline of 24, 24, 0, 0, 0, 0
    /// it starts at column 2 in row 0, and those four columns rise to 24.
    /// </summary>
    private bool TryAdd(Cutout sprite)
    {
        var (columns, height) = (CellSide(sprite.Pixels.Width) / Grid, CellSide(sprite.Pixels.Height));
        var (column, top) = (0, int.MaxValue);
        for (var start = 0; start + columns <= skyline.Length; start++)
        {
            var rest = Highest(skyline.AsSpan(start, columns));
            (column, top) = rest < top ? (start, rest) : (column, top);
        }

        // If the sprite is wider than the page, top is still int.MaxValue and is refused here too.
        if (top > LargestSide - height)
        {
            return false;
        }

        skyline.AsSpan(column, columns).Fill(top + height);
        cells.Add((sprite, SKRectI.Create(column * Grid, top, columns * Grid, height)));
        return true;
    }

    private static int Highest(ReadOnlySpan<int> columns)
    {
        var highest = 0;
        foreach (var column in columns)
        {
            highest = Math.Max(highest, column);
        }

        return highest;
    }

    /// <summary>
    /// Adds padding on both sides and rounds up to the grid: 24 gives 32, 25 gives 40.
    /// </summary>
    private static int CellSide(int texels) => (texels + (2 * Padding) + Grid - 1) / Grid * Grid;

    private static SKPointI PlaceIn(SKRectI cell) => new(cell.Left + Padding, cell.Top + Padding);
}
