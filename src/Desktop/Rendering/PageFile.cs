using System.Runtime.InteropServices;
using StbImageSharp;

namespace Roadhold.Desktop;

/// <summary>Turns an atlas page's PNG into texels, with red in the lowest byte.</summary>
internal static class PageFile
{
    private const uint EvenChannels = 0x00ff00ff;

    public static uint[] Read(TexturePage page)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(ContentFiles.PathOf(page.File)), ColorComponents.RedGreenBlueAlpha);
        return MemoryMarshal.Cast<byte, uint>(image.Data).ToArray();
    }

    public static void Premultiply(Span<uint> texels)
    {
        foreach (ref var texel in texels)
        {
            var alpha = texel >> 24;
            if (alpha != byte.MaxValue)
            {
                texel = (alpha << 24) | (Scale(texel >> 16, alpha) << 16) | (Scale(texel >> 8, alpha) << 8) | Scale(texel, alpha);
            }
        }

        static uint Scale(uint channel, uint alpha) => (((byte)channel * alpha) + 127) / 255;
    }

    /// <summary>Replaces the start of <paramref name="texels"/> with the next smaller mipmap, and returns its size.</summary>
    public static (int Width, int Height) Halve(Span<uint> texels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var from = (2 * y * width) + (2 * x);
                texels[(y * halfWidth) + x] = Average(texels[from], texels[from + right], texels[from + below], texels[from + below + right]);
            }
        }

        return (halfWidth, halfHeight);
    }

    // Two channels are summed at once, each with a spare byte above it.
    private static uint Average(uint a, uint b, uint c, uint d) =>
        AverageEven(a, b, c, d) | (AverageEven(a >> 8, b >> 8, c >> 8, d >> 8) << 8);

    private static uint AverageEven(uint a, uint b, uint c, uint d) =>
        (((a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + 0x00020002) >> 2) & EvenChannels;
}
