using System.IO.Compression;

namespace Roadhold.Desktop;

/// <summary>Some whole rows of one of a page's mipmaps.</summary>
internal readonly record struct Strip(int Level, int Top, int Width, int Rows)
{
    public int Bytes => Width * Rows * sizeof(uint);
}

/// <summary>Reads a baked page: a zip archive of premultiplied RGBA texels, with an entry for the picture and for each mipmap.</summary>
internal static class PageFile
{
    /// <summary>The picture at its full size.</summary>
    public static byte[] Read(TexturePage page)
    {
        var texels = new byte[page.Width * page.Height * sizeof(uint)];
        _ = ReadStrips(page, firstLevel: 0, texels).First();
        return texels;
    }

    /// <summary>Unpacks the picture and its mipmaps piece by piece. Each strip is in the buffer until the next one is asked for.</summary>
    public static IEnumerable<Strip> ReadStrips(TexturePage page, int firstLevel, byte[] buffer)
    {
        using var archive = ZipFile.OpenRead(ContentFiles.PathOf(page.File));
        foreach (var (level, entry) in archive.Entries.Index().Skip(firstLevel))
        {
            using var texels = entry.Open();
            var (width, height) = (Math.Max(1, page.Width >> level), Math.Max(1, page.Height >> level));
            var rowsAtOnce = buffer.Length / (width * sizeof(uint));
            for (var top = 0; top < height; top += rowsAtOnce)
            {
                var strip = new Strip(level, top, width, Math.Min(rowsAtOnce, height - top));
                texels.ReadExactly(buffer, 0, strip.Bytes);
                yield return strip;
            }
        }
    }
}
