namespace Roadhold.Engine;

/// <summary>Draws a sprite in the world at the size at which it was drawn.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() { }

    public SpriteRenderer(string spriteName) => Sprite = Sprites.Get(spriteName);

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Light added on top of the sprite, for a hit flash.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    public bool Additive { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Repeats the sprite sideways as far as the screen reaches.</summary>
    public bool TileX { get; set; }

    /// <summary>Slides a tiled sprite to the left, in world units.</summary>
    public float Scroll { get; set; }

    /// <summary>The sprite's size in world units, before the node's scale.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / Screen.PixelsPerUnit;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        var toWorld = Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Screen.PixelsPerUnit) * Node.LocalToWorld;
        if (TileX)
        {
            DrawTiles(list, Sprite, toWorld);
            return;
        }

        list.Add(Sprite, toWorld, Color, Additive);
        if (Overlay.A > 0)
        {
            list.Add(Sprite, toWorld, Overlay.WithAlpha(Overlay.A * Alpha), additive: true);
        }
    }

    private void DrawTiles(DrawList list, Sprite sprite, Matrix3x2 toWorld)
    {
        if (!Matrix3x2.Invert(toWorld * list.View, out var fromScreen))
        {
            return;
        }

        var visible = list.Clip.Transform(fromScreen);
        var tile = sprite.Bounds;
        var origin = tile.X - (Scroll * Screen.PixelsPerUnit % tile.Width);
        for (var x = origin + (MathF.Floor((visible.X - origin) / tile.Width) * tile.Width); x < visible.Right; x += tile.Width)
        {
            list.Add(sprite.Page, sprite.Uv, tile with { X = x }, toWorld, Color, Additive);
        }
    }
}
