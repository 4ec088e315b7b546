using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Roadhold.Engine;

/// <summary>The picture of a character; its area is in ems from the pen on the baseline.</summary>
internal readonly record struct Glyph(TexturePage? Page, Rect Uv, Rect Area);

/// <summary>The game's font: measures characters, and rasterises them on first use at one of a few sizes.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const string File = "fonts/Inter-Bold.ttf";
    private const float OutlineRadius = 0.11f;
    private const float Tracking = 0.005f;
    private const float MeasuringSize = 2048;

    // No step is more than half as large again as the last, which is as far as plain filtering shrinks cleanly.
    private static readonly int[] RasterSizes = [14, 20, 28, 40, 58, 84, 122, 176];

    private readonly IFontSource source = new StbTrueTypeSharpLoader(default).Load(System.IO.File.ReadAllBytes(ContentFiles.PathOf(File)));
    private readonly Dictionary<(char, char), float> advances = [];
    private readonly Dictionary<(char, int, bool), Glyph> glyphs = [];
    private readonly float sizePerEm;
    private readonly GlyphAtlas atlas = new();

    private Typeface()
    {
        source.GetGlyphMetrics(IdOf('H'), MeasuringSize, out _, out _, out var top, out _, out _);
        sizePerEm = CapHeight * MeasuringSize / -top;
    }

    public static Typeface Current => field ??= new Typeface();

    public static int RasterSizeFor(float windowPixels)
    {
        foreach (var size in RasterSizes)
        {
            if (size >= windowPixels)
            {
                return size;
            }
        }

        return RasterSizes[^1];
    }

    /// <summary>How far the pen moves from a character to the next one, in ems.</summary>
    public float Advance(char character, char next)
    {
        if (!advances.TryGetValue((character, next), out var advance) && !char.IsControl(character))
        {
            var size = MeasuringSize * sizePerEm;
            source.GetGlyphMetrics(IdOf(character), size, out var width, out _, out _, out _, out _);
            var kerning = char.IsControl(next) ? 0 : source.GetGlyphKernAdvance(IdOf(character), IdOf(next), size);
            advances[(character, next)] = advance = (width + kerning) / MeasuringSize + Tracking;
        }

        return advance;
    }

    public Glyph GetGlyph(char character, int rasterSize, bool outline)
    {
        var key = (character, rasterSize, outline);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = char.IsWhiteSpace(character) ? default : Rasterize(IdOf(character), rasterSize, outline);
        }

        return glyph;
    }

    private int IdOf(char character) => source.GetGlyphId(character) ?? source.GetGlyphId('?') ?? 0;

    private Glyph Rasterize(int id, float em, bool outline)
    {
        var radius = outline ? em * OutlineRadius : 0;
        var margin = (int)MathF.Ceiling(radius) + 1;
        source.GetGlyphMetrics(id, em * sizePerEm, out _, out var left, out var top, out var right, out var bottom);
        var width = right - left + 2 * margin;
        var height = bottom - top + 2 * margin;
        var shape = new byte[width * height];
        source.RasterizeGlyphBitmap(id, em * sizePerEm, shape, margin * width + margin, right - left, bottom - top, width);
        shape = outline ? GlyphShapes.Outline(shape, width, radius) : shape;

        var (page, uv) = atlas.Add(shape, width);
        return new Glyph(page, uv, new Rect((left - margin) / em, (-bottom - margin) / em, width / em, height / em));
    }
}
