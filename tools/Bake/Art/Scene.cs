using SkiaSharp;

namespace Roadhold.Bake;

/// <summary>A loaded drawing, any part of which can be painted. The origin is the drawing's point at the picture's top left.</summary>
internal readonly struct Scene(SKPicture picture, SKPoint origin)
{
    private const float SurveyScale = 0.25f;
    private const int SurveySlack = 8;

    public Pixels Paint(SKRect box, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(box.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(box.Height * scale));
        var placing = SKMatrix.CreateTranslation(origin.X - box.Left, origin.Y - box.Top)
            .PostConcat(SKMatrix.CreateScale(width / box.Width, height / box.Height));
        var drawn = picture;
        return Pixels.Paint(width, height, canvas => canvas.DrawPicture(drawn, in placing));
    }

    /// <summary>The box around what is painted, on whole texels: found roughly over the whole view, then exactly.</summary>
    public SKRect? PaintedBox(SKRect view, float scale, int margin) =>
        Measure(view, SurveyScale, SurveySlack) is { } rough ? Measure(rough, scale, margin) : null;

    private SKRect? Measure(SKRect area, float scale, int margin)
    {
        var texels = SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(area));
        var toDrawing = SKMatrix.CreateScale(1 / scale, 1 / scale);
        var painted = Paint(toDrawing.MapRect(texels), scale).PaintedBounds();
        if (painted.IsEmpty)
        {
            return null;
        }

        painted.Offset(texels.Location);
        painted.Inflate(margin, margin);
        return toDrawing.MapRect(painted);
    }
}
