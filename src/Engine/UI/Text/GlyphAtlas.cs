/*
 * Places each bitmap to the right of the last on the current shelf, and starts a new shelf when
 * the width runs out or a new page when the height does.
 */
namespace Roadhold.Engine;

/// <summary>Packs glyph bitmaps onto pages, shelf by shelf.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;

    private PixelPage page = new(PageSize, PageSize);
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public (TexturePage Page, Rect Uv) Add(byte[] coverage, int width)
    {
        var height = coverage.Length / width;
        if (shelfUsed + width > PageSize)
        {
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        }

        // Comes after the shelf check, which may have raised shelfTop. The atlas drops the full
        // page, whose glyphs were returned together with it.
        if (shelfTop + height > PageSize)
        {
            (page, shelfTop, shelfHeight, shelfUsed) = (new PixelPage(PageSize, PageSize), 0, 0, 0);
        }

        page.Write(shelfUsed, shelfTop, width, coverage);
        var uv = new Rect(shelfUsed, shelfTop, width, height).Transform(Matrix3x2.CreateScale(1f / PageSize));
        shelfUsed += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (page, uv);
    }
}
