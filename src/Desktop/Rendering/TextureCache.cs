using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Roadhold.Shell;

namespace Roadhold.Desktop;

/// <summary>The pages in video memory: each is loaded when it is first drawn, and only so many idle ones stay.</summary>
internal sealed class TextureCache(GraphicsDevice device)
{
    /// <summary>Up to this scale the first mipmap has a texel for nearly every pixel, and the full picture is left on the disk.</summary>
    private const float LargestSmallWindow = 0.52f;

    private const long MostIdleBytes = 40 << 20;
    private const int SpritesOnSharedPage = 20;
    private const int StripBytes = 256 << 10;
    private const int IdleFrames = 10;

    private static readonly TimeSpan LoadingAheadPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<TexturePage, Entry> entries = [];
    private readonly byte[] stripBuffer = new byte[StripBytes];

    /// <summary>The pages that most screens share. They are loaded a little every frame, and kept for good.</summary>
    private Queue<TexturePage> ahead = [];

    private int firstLevel = -1;
    private long frame;

    /// <summary>Takes the window pixels to a design pixel. A window that has changed its class of size starts afresh.</summary>
    public void BeginFrame(float scale)
    {
        var level = scale <= LargestSmallWindow ? 1 : 0;
        if (level == firstLevel)
        {
            return;
        }

        firstLevel = level;
        entries.Keys.ToList().ForEach(Drop);
        // While the pages are damaged only text is drawn, which needs none of them.
        ahead = !ContentCheck.CanDrawArt ? [] : new(Sprites.All.CountBy(sprite => sprite.Page).Where(page => page.Value >= SpritesOnSharedPage).Select(page => page.Key));
    }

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

        DropIdlePages();
    }

    private void DropIdlePages()
    {
        var idleBytes = 0L;
        foreach (var (page, entry) in entries)
        {
            var isIdle = !entry.IsKept && frame - entry.LastUsed > IdleFrames;
            if (isIdle && (page.IsReleased || (idleBytes += page.VideoBytes) > MostIdleBytes))
            {
                Drop(page);
            }
        }
    }

    private void Drop(TexturePage page)
    {
        entries.Remove(page, out var entry);
        entry!.Unloaded?.Dispose();
        entry.Texture.Dispose();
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

    private Entry EntryOf(TexturePage page) =>
        entries.GetValueOrDefault(page) ?? (entries[page] = page is PixelPage painted ? Copy(painted) : Open(page));

    private Entry Copy(PixelPage page)
    {
        var texture = new Texture2D(device, page.Width, page.Height);
        Upload(page, texture, 0, page.Height);
        return new Entry(texture) { Version = page.Version };
    }

    private Entry Open(TexturePage page) =>
        new(new Texture2D(device, page.Width >> firstLevel, page.Height >> firstLevel, mipmap: true, SurfaceFormat.Color))
        {
            Unloaded = PageFile.ReadStrips(page, firstLevel, stripBuffer).GetEnumerator(),
        };

    /// <summary>False once the page is whole.</summary>
    private bool LoadStrip(Entry entry)
    {
        if (entry.Unloaded?.MoveNext() != true)
        {
            entry.Unloaded = null;
            return false;
        }

        var strip = entry.Unloaded.Current;
        var area = new Rectangle(0, strip.Top, strip.Width, strip.Rows);
        entry.Texture.SetData(strip.Level - firstLevel, area, stripBuffer, 0, strip.Bytes);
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
