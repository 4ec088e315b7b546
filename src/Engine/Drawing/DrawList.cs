namespace Roadhold.Engine;

/// <summary>A textured parallelogram in screen space. <see cref="Uv"/> runs from the page's top left; the colour is packed.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, Rect Uv, uint Color);

/// <summary>A run of quads that one draw call can draw.</summary>
public record struct Batch(TexturePage Page, Rect Clip, int Start, int Count);

/// <summary>One frame's picture as quads in screen space. Where quads overlap, they stay in the order in which they were added.</summary>
public sealed class DrawList
{
    private readonly Batcher batcher = new();

    /// <summary>Takes world positions to the screen: the camera's matrix, or identity for the interface.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplied into everything that is added. Whoever changes it puts it back.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The part of the screen that may be drawn to. Whoever changes it puts it back.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>Window pixels to a design pixel, set by the host, so that text can pick a sharp size.</summary>
    public float PixelDensity { get; set; } = 1;

    public ReadOnlySpan<Quad> Quads => batcher.Quads;

    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    public void Clear()
    {
        batcher.Clear();
        (View, Tint, Clip) = (Matrix3x2.Identity, Color.White, Screen.Bounds);
    }

    /// <summary>Adds a sprite around its pivot; <paramref name="toWorld"/> takes its design pixels to the world.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toWorld, Color color, bool additive = false) =>
        Add(sprite.Page, sprite.Uv, sprite.Bounds, toWorld, color, additive);

    /// <summary>Adds a piece of a page, stretched over <paramref name="area"/>. What lies outside the clip is dropped.</summary>
    public void Add(TexturePage page, Rect uv, Rect area, in Matrix3x2 toWorld, Color color, bool additive = false)
    {
        var toScreen = toWorld * View;
        var tinted = color * Tint;
        var bounds = area.Transform(toScreen);
        if (tinted.A <= 0 || !bounds.Overlaps(Clip))
        {
            return;
        }

        // A clip costs a draw call of its own, so upright quads are cut to size here and only turned ones are left to the renderer.
        var shown = bounds.Intersect(Clip);
        var crossesClip = Clip != Screen.Bounds && !(Clip.Contains(bounds.Min) && Clip.Contains(bounds.Max));
        if (crossesClip && toScreen is { M12: 0, M21: 0 } && area is { Width: > 0, Height: > 0 }
            && Matrix3x2.Invert(toScreen, out var fromScreen))
        {
            var part = shown.Transform(fromScreen);
            (uv, area, crossesClip) = (UvOf(part, area, uv), part, false);
        }

        var corner = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        var quad = new Quad(corner, corner + across, corner + across + up, corner + up, uv, tinted.Pack(additive));
        batcher.Add(quad, page, crossesClip ? Clip : Screen.Bounds, shown);
    }

    /// <summary>The piece of the page that falls on a part of the area. The page counts from the top.</summary>
    private static Rect UvOf(Rect part, Rect area, Rect uv)
    {
        var scale = uv.Size / area.Size;
        var start = uv.Min + (new Vector2(part.X - area.X, area.Top - part.Top) * scale);
        return Rect.FromCorners(start, start + (part.Size * scale));
    }
}
