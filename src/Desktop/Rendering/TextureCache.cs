using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Roadhold.Desktop;

/// <summary>The pages in video memory: each is loaded when it is first drawn, and idle ones make way once memory is short.</summary>
internal sealed class TextureCache(GraphicsDevice device)
{
    private const long BudgetBytes = 170 << 20;
    private const long MostSpentBytes = 24 << 20;
    private const int IdleFrames = 120;

    private readonly Dictionary<TexturePage, Entry> entries = [];
    private readonly Dictionary<TexturePage, Task<List<byte[]>>> decoding = [];
    private long frame;
    private long bytes;
    private long spentBytes;

    /// <summary>Starts decoding a page on another thread, unless it is there or on its way.</summary>
    public void Request(TexturePage page)
    {
        if (page is not PixelPage && !entries.ContainsKey(page) && !decoding.ContainsKey(page))
        {
            decoding[page] = Decode(page);
        }
    }

    public Texture2D Get(TexturePage page)
    {
        if (!entries.TryGetValue(page, out var entry))
        {
            entry = entries[page] = new Entry(Load(page));
            bytes += page.VideoBytes;
        }

        if (page is PixelPage painted && entry.Version != painted.Version)
        {
            var (first, count) = painted.RowsChangedSince(entry.Version);
            Upload(painted, entry.Texture, first, count);
            entry.Version = painted.Version;
        }

        entry.LastUsed = frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        frame++;
        UploadOneDecodedPage();
        ReleaseDecodedTexels();
        foreach (var (page, entry) in entries)
        {
            if (bytes > BudgetBytes && frame - entry.LastUsed > IdleFrames)
            {
                entry.Texture.Dispose();
                entries.Remove(page);
                bytes -= page.VideoBytes;
            }
        }
    }

    private static Task<List<byte[]>> Decode(TexturePage page) => Task.Run(() => PageFile.ReadLevels(page));

    private void UploadOneDecodedPage()
    {
        foreach (var (page, levels) in decoding)
        {
            if (levels.IsCompleted)
            {
                Get(page);
                return;
            }
        }
    }

    // A game that allocates next to nothing would hold on to the spent buffers for hours.
    private void ReleaseDecodedTexels()
    {
        if (decoding.Count == 0 && spentBytes > MostSpentBytes)
        {
            spentBytes = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private Texture2D Load(TexturePage page)
    {
        var texture = new Texture2D(device, page.Width, page.Height, mipmap: page is not PixelPage, SurfaceFormat.Color);
        if (page is PixelPage painted)
        {
            Upload(painted, texture, 0, page.Height);
            return texture;
        }

        var levels = decoding.Remove(page, out var requested) ? requested.GetAwaiter().GetResult() : PageFile.ReadLevels(page);
        foreach (var (level, texels) in levels.Index())
        {
            texture.SetData(level, null, texels, 0, texels.Length);
            spentBytes += texels.Length;
        }

        return texture;
    }

    private static void Upload(PixelPage page, Texture2D texture, int firstRow, int rows)
    {
        if (rows > 0)
        {
            texture.SetData(0, new Rectangle(0, firstRow, page.Width, rows), page.Pixels, firstRow * page.Width, rows * page.Width);
        }
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture => texture;

        public int Version { get; set; }

        public long LastUsed { get; set; }
    }
}
