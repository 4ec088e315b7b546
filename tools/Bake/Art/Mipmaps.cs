using System.IO.Compression;

namespace Roadhold.Bake;

/// <summary>Writes a page as the video card takes it, so that the game has only to unpack it.</summary>
internal static class Mipmaps
{
    private const uint EvenChannels = 0x00ff00ff;

    /// <summary>A zip archive with an entry of bare texels for the picture, then one for each mipmap down to a single texel.</summary>
    public static void Save(Pixels picture, string path)
    {
        using var archive = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        for (var level = picture; level is not null; level = level is { Width: 1, Height: 1 } ? null : Halve(level))
        {
            using var entry = archive.CreateEntry($"{level.Width}x{level.Height}.rgba", CompressionLevel.Optimal).Open();
            entry.Write(level.Bytes);
        }
    }

    private static Pixels Halve(Pixels picture)
    {
        var smaller = new Pixels(Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2));
        var (right, below) = (picture.Width > 1 ? 1 : 0, picture.Height > 1 ? 1 : 0);
        for (var y = 0; y < smaller.Height; y++)
        {
            var upper = picture.Row(2 * y);
            var lower = picture.Row((2 * y) + below);
            var row = smaller.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                row[x] = Average(upper[2 * x], upper[(2 * x) + right], lower[2 * x], lower[(2 * x) + right]);
            }
        }

        return smaller;
    }

    // Two channels are summed at once, each with a spare byte above it.
    private static uint Average(uint a, uint b, uint c, uint d) =>
        AverageEven(a, b, c, d) | (AverageEven(a >> 8, b >> 8, c >> 8, d >> 8) << 8);

    private static uint AverageEven(uint a, uint b, uint c, uint d) =>
        (((a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + 0x00020002) >> 2) & EvenChannels;
}
