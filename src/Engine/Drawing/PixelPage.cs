namespace Roadhold.Engine;

/// <summary>A page that is painted while the game runs, such as the glyph cache. Renderers fetch the rows that have changed.</summary>
public sealed class PixelPage(int width, int height) : TexturePage("", width, height)
{
    private const uint EveryChannel = 0x01010101;

    private readonly int[] rowVersions = new int[height];

    /// <summary>Premultiplied, with red in the lowest byte, from the top left.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public override long VideoBytes => Pixels.LongLength * sizeof(uint);

    /// <summary>Paints a white shape that is <paramref name="shapeWidth"/> texels wide.</summary>
    public void Write(int x, int y, int shapeWidth, ReadOnlySpan<byte> coverage)
    {
        Version++;
        for (var i = 0; i < coverage.Length; i++)
        {
            var (row, column) = Math.DivRem(i, shapeWidth);
            Pixels[((y + row) * Width) + x + column] = coverage[i] * EveryChannel;
            rowVersions[y + row] = Version;
        }
    }

    public void Clear()
    {
        Array.Clear(Pixels);
        Array.Fill(rowVersions, ++Version);
    }

    public (int First, int Count) RowsChangedSince(int version)
    {
        var first = rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version);
        return first < 0 ? default : (first, rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1 - first);
    }
}
