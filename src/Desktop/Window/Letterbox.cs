using Microsoft.Xna.Framework;

namespace Roadhold.Desktop;

/// <summary>Where the screen lies in a window of some size. Window pixels count from the top left.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to a design pixel.</summary>
    public float Scale => Math.Min(Math.Max(1, WindowWidth) / Screen.Width, Math.Max(1, WindowHeight) / Screen.Height);

    public Rectangle Area => ToWindow(Screen.Bounds);

    private Vector2 Margin => Vector2.Round((new Vector2(WindowWidth, WindowHeight) - (Screen.Size * Scale)) / 2);

    public Vector2 ToScreen(Vector2 windowPoint) => Flip((windowPoint - Margin) / Scale);

    public Rectangle ToWindow(Rect area)
    {
        var topLeft = Vector2.Round(Flip(new Vector2(area.X, area.Top)) * Scale) + Margin;
        var size = Vector2.Round(Flip(new Vector2(area.Right, area.Y)) * Scale) + Margin - topLeft;
        return new Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
    }

    private static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };
}
