/*
 * Measures padding and margins, and cuts them off a rectangle.
 */
namespace Roadhold.Engine;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    /// <summary>
    /// Y points up, so Bottom moves the origin; insets larger than the area leave a size of zero.
    /// </summary>
    public Rect Shrink(Rect area) =>
        new(area.X + Left, area.Y + Bottom, MathF.Max(0, area.Width - Horizontal), MathF.Max(0, area.Height - Vertical));
}
