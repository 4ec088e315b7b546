using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Roadhold.Desktop;

/// <summary>The pages in video memory: each is loaded when it is first drawn, and idle ones make way once memory is short.</summary>
internal sealed class TextureCache(GraphicsDevice device)
{
    private const long BudgetBytes = 150 << 20;
    private const int StripBytes = 256 << 10;
    private const int IdleFrames = 10;

    private static readonly TimeSpan LoadingAheadPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<TexturePage, Entry> entries = [];
    private readonly Queue<TexturePage> ahead = [];
    private readonly byte[] stripBuffer = new byte[StripBytes];
    private long frame;
    private long bytes;

    /// <summary>Loads a page a little every frame, and keeps it for good.</summary>
    public void LoadAhead(TexturePage page) => ahead.Enqueue(page);

    public Texture2D Get(TexturePage page)
    {
        var entry = EntryOf(page);
        while (LoadStrip(entry)) { }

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
        // The first frame has enough to load.
        if (frame++ > 0)
        {
            ContinueLoadingAhead();
        }

        foreach (var (page, entry) in entries)
        {
            if (bytes > BudgetBytes && !entry.IsKept && frame - entry.LastUsed > IdleFrames)
            {
                entry.Texture.Dispose();
                entries.Remove(page);
                bytes -= page.VideoBytes;
            }
        }
    }

    private void ContinueLoadingAhead()
    {
        var start = Stopwatch.GetTimestamp();
        while (ahead.TryPeek(out var page) && Stopwatch.GetElapsedTime(start) < LoadingAheadPerFrame)
        {
            var entry = EntryOf(page);
            entry.IsKept = true;
            if (!LoadStrip(entry))
            {
                ahead.Dequeue();
            }
        }
    }

    private Entry EntryOf(TexturePage page)
    {
        if (entries.TryGetValue(page, out var entry))
        {
            return entry;
        }

        entry = entries[page] = new Entry(new Texture2D(device, page.Width, page.Height, page is not PixelPage, SurfaceFormat.Color));
        bytes += page.VideoBytes;
        if (page is PixelPage painted)
        {
            Upload(painted, entry.Texture, 0, page.Height);
        }
        else
        {
            entry.Unloaded = PageFile.ReadStrips(page, stripBuffer).GetEnumerator();
        }

        return entry;
    }

    /// <summary>False once the page is whole.</summary>
    private bool LoadStrip(Entry entry)
    {
        if (entry.Unloaded?.MoveNext() != true)
        {
            entry.Unloaded = null;
            return false;
        }

        var strip = entry.Unloaded.Current;
        entry.Texture.SetData(strip.Level, new Rectangle(0, strip.Top, strip.Width, strip.Rows), stripBuffer, 0, strip.Bytes);
        return true;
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

        public IEnumerator<Strip>? Unloaded { get; set; }

        public bool IsKept { get; set; }

        public int Version { get; set; }

        public long LastUsed { get; set; }
    }
}
