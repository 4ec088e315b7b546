namespace Roadhold.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Sweeps round from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite over a rectangle: nine-sliced when the sprite has slices, else stretched or kept in proportion.</summary>
public sealed class Image : Graphic
{
    private const int Quadrants = 4;

    public Image() { }

    public Image(string spriteName) => Sprite = Sprites.Get(spriteName);

    /// <summary>Without one the image draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set, as by a disabled button.</summary>
    public Sprite? OverrideSprite { get; set; }

    public bool KeepAspect { get; set; }
    public bool Additive { get; set; }
    public Insets Inset { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows, held to 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public Tween FillTo(float fill, float duration) => Tween.To(this, () => Fill, value => Fill = value, fill, duration);

    public override void Draw(DrawList list)
    {
        if ((OverrideSprite ?? Sprite) is not { } sprite || Fill <= 0)
        {
            return;
        }

        var area = Inset.Shrink(Box.Area);
        var sliced = sprite.Slice != default;
        if (KeepAspect && !sliced)
        {
            area = Rect.FromCenter(area.Center, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        }

        if (Fill < 1 && FillMode >= FillMode.Clockwise)
        {
            DrawSweep(list, sprite, area);
        }
        else if (sliced)
        {
            DrawSliced(list, sprite, PartOf(area, FilledPart()));
        }
        else
        {
            DrawPiece(list, sprite, FilledPart(), PartOf(area, FilledPart()));
        }
    }

    private static Rect PartOf(Rect whole, Rect part) =>
        Rect.FromCorners(whole.Min + part.Min * whole.Size, whole.Min + part.Max * whole.Size);

    private Rect FilledPart() => FillMode switch
    {
        FillMode.FromRight => new Rect(1 - Fill, 0, Fill, 1),
        FillMode.FromBottom => new Rect(0, 0, 1, Fill),
        FillMode.FromTop => new Rect(0, 1 - Fill, 1, Fill),
        _ => new Rect(0, 0, Fill, 1),
    };

    // Edges that do not fit shrink in proportion, so that round corners stay round.
    private void DrawSliced(DrawList list, Sprite sprite, Rect area)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var scale = top + bottom > 0 ? MathF.Min(1, area.Height / (top + bottom)) : area.Height / sprite.Size.Y;
        scale = left + right > 0 ? MathF.Min(scale, area.Width / (left + right)) : scale;
        ReadOnlySpan<float> xs = [area.X, area.X + left * scale, area.Right - right * scale, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + bottom * scale, area.Top - top * scale, area.Top];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];
        for (var y = 0; y < ys.Length - 1; y++)
        {
            for (var x = 0; x < xs.Length - 1; x++)
            {
                var part = new Rect(us[x], vs[y], us[x + 1] - us[x], vs[y + 1] - vs[y]);
                DrawPiece(list, sprite, part, new Rect(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]));
            }
        }
    }

    // Quads cannot be cut at an angle, so the unfinished quadrant is built from thin strips.
    private void DrawSweep(DrawList list, Sprite sprite, Rect area)
    {
        var from = Vector2.UnitY / 2;
        for (var left = Fill * Quadrants; left > 0; left--)
        {
            var to = FillMode == FillMode.Clockwise ? new Vector2(from.Y, -from.X) : new Vector2(-from.Y, from.X);
            var strips = left >= 1 ? 1 : MathF.Ceiling(MathF.Max(area.Width, area.Height) / 2);
            var slope = left >= 1 ? 0 : 1 / MathF.Tan(left * MathF.PI / 2);
            for (var i = 0; i < strips && (i + 0.5f) / strips * slope < 1; i++)
            {
                var inner = Anchor.Center + from * ((i + 0.5f) / strips * slope) + to * (i / strips);
                var outer = Anchor.Center + from + to * ((i + 1) / strips);
                var part = Rect.FromCorners(Vector2.Min(inner, outer), Vector2.Max(inner, outer));
                DrawPiece(list, sprite, part, PartOf(area, part));
            }

            from = to;
        }
    }

    private void DrawPiece(DrawList list, Sprite sprite, Rect part, Rect area)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            list.Add(sprite.Page, PartOf(sprite.Uv, part with { Y = 1 - part.Top }), area, Node.LocalToWorld, Color, Additive);
        }
    }
}
