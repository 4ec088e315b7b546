namespace Roadhold.Engine;

/// <summary>A page that is painted while the game runs. The renderer uploads it again whenever its version has changed.</summary>
public sealed class PaintedPage(int size) : TexturePage("", size, size)
{
    private const int Channels = 4;

    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Pixels { get; } = new byte[size * size * Channels];

    public int Version { get; private set; }

    /// <summary>Paints a white shape into free space and tells where; null when the page is full.</summary>
    internal Rect? Paint(byte[] coverage, int width)
    {
        var height = coverage.Length / width;
        if (shelfUsed + width > Width)
        {
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        }

        if (shelfTop + height > Height)
        {
            return null;
        }

        for (var i = 0; i < coverage.Length; i++)
        {
            var pixel = (shelfTop + i / width) * Width + shelfUsed + i % width;
            Pixels.AsSpan(pixel * Channels, Channels).Fill(coverage[i]);
        }

        var uv = new Rect((float)shelfUsed / Width, (float)shelfTop / Height, (float)width / Width, (float)height / Height);
        shelfUsed += width;
        shelfHeight = Math.Max(shelfHeight, height);
        Version++;
        return uv;
    }
}
