using StbImageSharp;

namespace Roadhold.Engine;

/// <summary>Makes sprites of pictures that arrive while the game runs.</summary>
public static class PictureDecoder
{
    private const int LargestSide = 2048;

    /// <summary>The whole of a PNG or JPEG file, pivoted on its centre; null when it is no picture or a huge one.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        if (Read(file) is not { } image)
        {
            return null;
        }

        var page = new PixelPage(image.Width, image.Height);
        page.Clear();
        for (var i = 0; i < page.Pixels.Length; i++)
        {
            var rgba = image.Data.AsSpan(i * sizeof(uint));
            page.Pixels[i] = new Color(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f).Pack();
        }

        return new Sprite(name, page, new Rect(0, 0, 1, 1), new Vector2(image.Width, image.Height), new Vector2(0.5f), default, default);
    }

    private static ImageResult? Read(byte[] file)
    {
        try
        {
            return ImageInfo.FromStream(new BoundedStream(file)) is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }
                ? ImageResult.FromStream(new BoundedStream(file), ColorComponents.RedGreenBlueAlpha)
                : null;
        }
        catch (Exception)
        {
            // The decoder has no one exception for a damaged file.
            return null;
        }
    }

    // A damaged length makes the decoder skip backwards or past the end, and then read for ever. Both lead to the end.
    private sealed class BoundedStream(byte[] file) : MemoryStream(file)
    {
        public override long Seek(long offset, SeekOrigin loc) =>
            Position = offset < 0 ? Length : Math.Min(base.Seek(offset, loc), Length);
    }
}
