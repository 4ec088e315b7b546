namespace Roadhold.Engine;

/// <summary>The viewport in design pixels, from its bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Design pixels to a world unit at the battle camera's usual size. Art is drawn to this scale.</summary>
    public const float PixelsPerUnit = Height / (2 * Camera.ReferenceSize);

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);
}
