/*
 * Draws a label's letters and inline pictures. Draw skips a label that would not show, fits the
 * text to its box and picks a raster size for the screen. DrawLetters then runs for the outline,
 * if there is one, and again for the fill, with PenOf placing each letter. Both read the block
 * that Fitted laid out, so Fitted must come first.
 */
namespace Roadhold.Engine;

public sealed partial class Label
{
    private const float OutlineDrop = 0.05f;
    private const float InlineSpriteSize = 1.12f;

    public override void Draw(DrawList list)
    {
        var toWorld = Node.LocalToWorld;
        var toScreen = toWorld * list.View;
        var area = Box.Area;
        if (text.Length == 0 || Color.A * list.Tint.A <= 0 || !area.Inflate(FontSize).Transform(toScreen).Overlaps(list.Clip))
        {
            return;
        }

        var fontSize = Fitted(area.Size).FontSize;
        // The second matrix row is where a step along Y lands, so its length is the vertical
        // scale: size 36 at scale 2 and density 1 asks for 72.
        var rasterSize = Typeface.RasterSizeFor(fontSize * new Vector2(toScreen.M21, toScreen.M22).Length() * list.PixelDensity);
        if (OutlineColor.A > 0)
        {
            // All outlines come before the fills, so that no outline covers a neighbouring letter.
            DrawLetters(list, toWorld, rasterSize, outline: true);
        }

        DrawLetters(list, toWorld, rasterSize, outline: false);
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toWorld, int rasterSize, bool outline)
    {
        var em = block.FontSize;
        // Color.A counts twice, so at 0.5 the outline keeps a quarter of its alpha and fades
        // faster than the fill.
        var ink = OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
        foreach (ref var letter in block.Letters)
        {
            var pen = PenOf(letter) - new Vector2(0, outline ? OutlineDrop * em : 0);
            if (letter.SpriteIndex != Letter.NoSprite)
            {
                if (!outline && InlineSprites.Find(letter.SpriteIndex) is { } sprite)
                {
                    var centre = pen + new Vector2(TextBlock.SpriteAdvance, Typeface.CapHeight) * em / 2;
                    var area = Rect.FromCenter(centre, sprite.Size * (InlineSpriteSize * em / sprite.Size.Y));
                    list.Add(sprite.Page, sprite.Uv, area, toWorld, Color.White.WithAlpha(Color.A));
                }
            }
            else if (Typeface.Current.GetGlyph(letter.Character, rasterSize, outline) is { Page: { } page } glyph)
            {
                var color = outline ? ink : letter.Color?.WithAlpha(letter.Color.Value.A * Color.A) ?? Color;
                list.Add(page, glyph.Uv, Rect.FromCorners(pen + glyph.Area.Min * em, pen + glyph.Area.Max * em), toWorld, color);
            }
        }
    }

    // Capitals are centred in their line, which is what the eye takes for the middle.
    private Vector2 PenOf(in Letter letter)
    {
        var area = Box.Area;
        var top = AlignTop ? area.Top : area.Center.Y + block.Size.Y / 2;
        var baseline = top - ((letter.Line + 0.5f) * TextBlock.LineHeight + Typeface.CapHeight / 2) * block.FontSize;
        var slack = area.Width - block.LineWidth(letter.Line);
        // Align counts halves of the slack: with 100 left over, Left adds 0, Center 50 and Right
        // 100.
        return new Vector2(area.X + slack * (int)Align / 2 + letter.X, baseline);
    }
}
