/*
 * Encodes the bitmap's own pixel memory as a PNG held in memory, then writes it in one go,
 * replacing any existing file.
 */
using SkiaSharp;

namespace Roadhold.Pilot;

/// <summary>Writes pictures, quickly sooner than small.</summary>
internal static class Png
{
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Up, zLibLevel: 2);

    public static void Write(SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(Quick)!;
        File.WriteAllBytes(file, png.AsSpan());
    }
}
