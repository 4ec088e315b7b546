/*
 * Holds a picture as one uint per texel, row after row without padding. Row and Bytes are views of
 * that same array, so writing through either changes the picture. Skia works on copies: Paint
 * draws into a bitmap and copies the result in, and ToImage copies it out again for drawing or for
 * SavePng.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roadhold.Bake;

/// <summary>A premultiplied RGBA picture in managed memory.</summary>
internal sealed class Pixels(int width, int height)
{
    private readonly uint[] data = new uint[width * height];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(data.AsSpan());

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => data.AsSpan(y * Width, Width);

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        using var bitmap = new SKBitmap(pixels.Info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        // Both sides hold four bytes per texel in the same channel order, so the copy needs no
        // conversion.
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    /// <summary>The smallest rectangle around everything that is not transparent; empty for a blank picture.</summary>
    public SKRectI PaintedBounds()
    {
        // Left and top start at the far edge, so the first painted row replaces them. Right and
        // bottom are exclusive: a lone texel at (3, 2) gives 3, 2, 4, 3.
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            // In premultiplied colour a fully transparent texel is 0 in every channel, so
            // comparing whole texels with 0 is enough.
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>Copies a picture into a cell and repeats its edges out to the cell's, so that filtering meets no neighbour.</summary>
    public void Extrude(Pixels source, SKPointI place, SKRectI cell)
    {
        // The cell must enclose the source at its place, or the slices throw. With a source 4 high
        // at y 10 in a cell from 8 to 16, rows 8 and 9 repeat its first row and rows 14 and 15 its
        // last.
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var from = source.Row(Math.Clamp(y - place.Y, 0, source.Height - 1));
            var to = Row(y);
            to[cell.Left..place.X].Fill(from[0]);
            from.CopyTo(to[place.X..]);
            to[(place.X + source.Width)..cell.Right].Fill(from[^1]);
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    public void SavePng(string path)
    {
        const int FastestCompression = 1;
        using var image = ToImage();
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, FastestCompression))!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
