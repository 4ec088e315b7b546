/*
 * Draws sprites in rows on one PNG. Write cuts the drawings in parallel, Arrange gives each sprite
 * a frame and room for its label, and Draw paints them once the extent of all cells has fixed the
 * sheet's size. Arrange and Draw both take their text from LabelOf, so the width reserved is that
 * of the label drawn.
 */
using SkiaSharp;

namespace Roadhold.Bake;

/// <summary>A contact sheet for artists: every sprite of some drawings in its box, with its name, size and pivot.</summary>
internal static class Preview
{
    private const int SheetWidth = 1800;
    private const int LargestSide = 860;
    private const int Gap = 16;
    private const int LabelHeight = 22;
    private const float LabelSize = 14;
    private const float PivotRadius = 3;

    private static readonly SKColor Ground = new(0x7a, 0x70, 0x8c);

    public static void Write(IEnumerable<string> files, float zoom, string output)
    {
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Typeface.Read()));
        using var font = new SKFont(typeface, LabelSize);
        // AsOrdered keeps the sprites in the order of the files. The bare file name will do,
        // because with the zoom given no scale is looked up by name.
        var sprites = files.AsParallel().AsOrdered()
            .SelectMany(file => new Drawing(file, Path.GetFileNameWithoutExtension(file)).Cut(zoom));
        var cells = Arrange(sprites, font);
        var (right, bottom) = (cells.Max(cell => cell.Right), cells.Max(cell => cell.Frame.Bottom));
        // A frame's bottom does not include its label, so the last row's is added here.
        Pixels.Paint((int)right + Gap, (int)bottom + LabelHeight + Gap, canvas =>
        {
            canvas.Clear(Ground);
            cells.ForEach(cell => Draw(canvas, font, cell.Sprite, cell.Frame));
        }).SavePng(output);
    }

    private static List<(Cutout Sprite, SKRect Frame, float Right)> Arrange(IEnumerable<Cutout> sprites, SKFont font)
    {
        var cells = new List<(Cutout Sprite, SKRect Frame, float Right)>();
        var (x, y) = ((float)Gap, (float)Gap);
        foreach (var sprite in sprites)
        {
            // Sprites are only ever shrunk: one 1720 wide is halved to 860, and a small one keeps
            // its size.
            var shrink = Math.Min(1, (float)LargestSide / Math.Max(sprite.Pixels.Width, sprite.Pixels.Height));
            var size = new SKSize(sprite.Pixels.Width * shrink, sprite.Pixels.Height * shrink);
            var width = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(LabelOf(sprite))));
            // Two cells 860 wide start at 16 and 892 and end by 1752; a third would start at 1768
            // and so opens a new row, below the lowest frame so far.
            if (x + width > SheetWidth)
            {
                (x, y) = (Gap, MathF.Ceiling(cells.Max(cell => cell.Frame.Bottom)) + LabelHeight + Gap);
            }

            cells.Add((sprite, SKRect.Create(new SKPoint(x, y), size), x + width));
            x += width + Gap;
        }

        return cells;
    }

    private static void Draw(SKCanvas canvas, SKFont font, Cutout sprite, SKRect frame)
    {
        using var image = sprite.Pixels.ToImage();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(20) };
        // The faint fill shows how far the box reaches beyond the paint.
        canvas.DrawRect(frame, paint);
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        paint.Color = SKColors.White;
        // Text is placed by its baseline, hence the label's size below the frame.
        canvas.DrawText(LabelOf(sprite), frame.Left, frame.Bottom + LabelSize + 2, SKTextAlign.Left, font, paint);

        var pivot = sprite.Pivot - sprite.Box.Location;
        // This covers zoom and shrinking together: a box 100 wide in a frame of 150 gives 1.5, so
        // a pivot 30 units into the box lands 45 pixels into the frame.
        var scale = frame.Width / sprite.Box.Width;
        paint.Color = SKColors.Magenta;
        canvas.DrawCircle(frame.Left + (pivot.X * scale), frame.Top + (pivot.Y * scale), PivotRadius, paint);
    }

    private static string LabelOf(Cutout sprite) => $"{sprite.Name} {sprite.Box.Width:0}x{sprite.Box.Height:0}";
}
