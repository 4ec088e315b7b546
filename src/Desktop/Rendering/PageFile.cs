using System.Runtime.InteropServices;
using StbImageSharp;

namespace Roadhold.Desktop;

/// <summary>Turns an atlas page's PNG into texels, with red in the lowest byte.</summary>
internal static class PageFile
{
    private const uint EvenChannels = 0x00ff00ff;

    public static byte[] Read(TexturePage page) =>
        ImageResult.FromMemory(File.ReadAllBytes(ContentFiles.PathOf(page.File)), ColorComponents.RedGreenBlueAlpha).Data;

    /// <summary>The premultiplied picture, then each of its mipmaps down to a single texel.</summary>
    public static List<byte[]> ReadLevels(TexturePage page)
    {
        List<byte[]> levels = [Read(page)];
        Premultiply(Texels(levels[0]));
        for (var (width, height) = (page.Width, page.Height); width > 1 || height > 1; (width, height) = (Half(width), Half(height)))
        {
            var smaller = new byte[Half(width) * Half(height) * sizeof(uint)];
            Halve(Texels(levels[^1]), width, height, Texels(smaller));
            levels.Add(smaller);
        }

        return levels;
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

    public static void Halve(ReadOnlySpan<uint> texels, int width, int height, Span<uint> smaller)
    {
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        var next = 0;
        for (var y = 0; y < Half(height); y++)
        {
            for (var x = 0; x < Half(width); x++)
            {
                var from = (2 * y * width) + (2 * x);
                smaller[next++] = Average(texels[from], texels[from + right], texels[from + below], texels[from + below + right]);
            }
        }
    }

    private static int Half(int side) => Math.Max(1, side / 2);

    private static Span<uint> Texels(byte[] bytes) => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());

    // Two channels are summed at once, each with a spare byte above it.
    private static uint Average(uint a, uint b, uint c, uint d) =>
        AverageEven(a, b, c, d) | (AverageEven(a >> 8, b >> 8, c >> 8, d >> 8) << 8);

    private static uint AverageEven(uint a, uint b, uint c, uint d) =>
        (((a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + 0x00020002) >> 2) & EvenChannels;
}
