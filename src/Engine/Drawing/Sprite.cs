namespace Roadhold.Engine;

/// <summary>A texture that quads are cut from. The renderer loads it on first use.</summary>
public class TexturePage(string file, int width, int height)
{
    /// <summary>The picture's content path.</summary>
    public string File => file;

    public int Width => width;

    public int Height => height;

    /// <summary>A released page leaves video memory as soon as it is no longer drawn; any other only when memory is short.</summary>
    public bool IsReleased { get; set; }

    /// <summary>The video memory that it takes, with a third more for its mipmaps.</summary>
    public virtual long VideoBytes => (long)width * height * sizeof(uint) * 4 / 3;
}

/// <summary>The widths of a nine-slice picture's fixed edges, in design pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A picture on an atlas page.</summary>
/// <param name="Name">Its art path.</param>
/// <param name="Page">The page that holds it.</param>
/// <param name="Uv">Its place on the page, 0..1 from the page's top left.</param>
/// <param name="Size">Its size in design pixels.</param>
/// <param name="Pivot">The point that sits on the node, 0..1 from its bottom left.</param>
/// <param name="Anchor">Where the pivot lay in the drawing, in design pixels with y up.</param>
/// <param name="Slice">Its nine-slice edges.</param>
public sealed record Sprite(string Name, TexturePage Page, Rect Uv, Vector2 Size, Vector2 Pivot, Vector2 Anchor, Borders Slice)
{
    /// <summary>The picture around its pivot, in design pixels.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
}
