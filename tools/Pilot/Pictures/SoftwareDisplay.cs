/*
 * Turns the game's textured quads into a bitmap with SkiaSharp, on the processor. Photograph has
 * the runtime fill a draw list at this display's pixel density, Paint goes through its batches in
 * order and draws them quad by quad, and Png writes the result. Shaders of baked pages stay in a
 * static cache that instances share, while those of pixel pages live for one batch. Show does
 * nothing, so frames cost no painting until a picture is asked for.
 */
using System.Runtime.InteropServices;
using Roadhold.Desktop;
using SkiaSharp;

namespace Roadhold.Pilot;

/// <summary>Paints the draw list from the same atlases as the window does, but needs no display.</summary>
public sealed class SoftwareDisplay(int height) : IDisplay
{
    private const long MipmapCacheBytes = 256 << 20;

    private static readonly SKSamplingOptions Trilinear = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Dictionary<TexturePage, SKShader> BakedPages = [];

    static SoftwareDisplay() => SKGraphics.SetResourceCacheTotalByteLimit(MipmapCacheBytes);

    private float Scale => height / Screen.Height;

    public void Show(Runtime runtime) { }

    public void Photograph(Runtime runtime, string pngFile)
    {
        var list = new DrawList { PixelDensity = Scale };
        runtime.Draw(list);
        using var bitmap = Paint(list);
        Png.Write(bitmap, pngFile);
    }

    public SKBitmap Paint(DrawList list)
    {
        var bitmap = new SKBitmap(Maths.RoundToInt(Screen.Width * Scale), height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        // Moves the origin to the bottom left and turns y upwards: y = 0 lands on the bottom edge,
        // y = Screen.Height on the top.
        canvas.Translate(0, height);
        canvas.Scale(Scale, -Scale);
        foreach (var batch in list.Batches)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Null for a baked page, so that the using disposes only a shader made for this batch
            // and leaves the cached ones alive.
            using var painted = batch.Page is PixelPage page ? ShaderOf(page) : null;
            var texture = painted ?? BakedShaderOf(batch.Page);
            canvas.ClipRect(ToSkia(batch.Clip));
            foreach (var quad in list.Quads.Slice(batch.Start, batch.Count))
            {
                Paint(canvas, texture, quad, new Vector2(batch.Page.Width, batch.Page.Height));
            }
        }

        return bitmap;
    }

    private static void Paint(SKCanvas canvas, SKShader page, in Quad quad, Vector2 pageSize)
    {
        // A quad that stretches a single line of texels has no area on the page to map from.
        const float Sliver = 0.01f;
        var extent = quad.Uv.Size * pageSize;
        extent = new Vector2(extent.X == 0 ? Sliver : extent.X, extent.Y == 0 ? Sliver : extent.Y);
        var start = quad.Uv.Min * pageSize;
        // Steps on screen for one texel across and one down. The bottom right corner is not read,
        // so a quad is drawn as a parallelogram.
        var (across, down) = ((quad.TopRight - quad.TopLeft) / extent.X, (quad.BottomLeft - quad.TopLeft) / extent.Y);

        using var restore = new SKAutoCanvasRestore(canvas);
        // Maps (0, 0) to the top left corner, (extent.X, 0) to the top right and (0, extent.Y) to
        // the bottom left.
        canvas.Concat(new SKMatrix(across.X, down.X, quad.TopLeft.X, across.Y, down.Y, quad.TopLeft.Y, 0, 0, 1));
        using var placed = page.WithLocalMatrix(SKMatrix.CreateTranslation(-start.X, -start.Y));
        using var tint = SKColorFilter.CreateBlendMode(TintOf(quad.Color, out var additive), SKBlendMode.Modulate);
        var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        using var brush = new SKPaint { Shader = placed, ColorFilter = tint, BlendMode = blend };
        // Mirrored texture coordinates give a negative extent, which Standardized turns into a
        // proper rectangle.
        canvas.DrawRect(SKRect.Create(extent.X, extent.Y).Standardized, brush);
    }

    private static SKColor TintOf(uint packed, out bool additive)
    {
        var alpha = packed >> 24;
        additive = alpha == 0;
        alpha = additive ? byte.MaxValue : alpha;
        return new SKColor(Straight(packed), Straight(packed >> 8), Straight(packed >> 16), (byte)alpha);

        // Undoes premultiplied alpha, since SKColor takes straight colour: 64 at alpha 128 becomes
        // 127. At alpha 0 the divisor is 255, which leaves the channel as it is.
        byte Straight(uint channel) => (byte)Math.Min(byte.MaxValue, (channel & 0xff) * byte.MaxValue / alpha);
    }

    private static SKShader ShaderOf(PixelPage page)
    {
        var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(page.Pixels.AsSpan()));
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKShader BakedShaderOf(TexturePage page)
    {
        if (!BakedPages.TryGetValue(page, out var shader))
        {
            var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var decoded = SKImage.FromPixelCopy(info, PageFile.Read(page));
            shader = BakedPages[page] = decoded.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Trilinear);
        }

        return shader;
    }

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);
}
