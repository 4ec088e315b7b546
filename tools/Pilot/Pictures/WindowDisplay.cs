using System.Runtime.InteropServices;
using Roadhold.Desktop;
using SkiaSharp;
using GameTime = Microsoft.Xna.Framework.GameTime;

namespace Roadhold.Pilot;

/// <summary>The game's real window and renderer, with the pilot in place of the frame loop.</summary>
internal sealed class WindowDisplay(int? height, Action<IDisplay> work) : GameView(height), IDisplay
{
    /// <summary>Keeps the window open for as long as <paramref name="work"/> takes.</summary>
    public static void Host(int? height, Action<IDisplay> work)
    {
        using var window = Open(() => new WindowDisplay(height, work));
        window.Run();
    }

    public void Show(Runtime runtime)
    {
        Sdl.PumpEvents();
        Render(runtime);
        GraphicsDevice.Present();
    }

    public void Photograph(Runtime runtime, string pngFile)
    {
        Render(runtime);
        var pixels = new uint[Letterbox.WindowWidth * Letterbox.WindowHeight];
        GraphicsDevice.GetBackBufferData(pixels);
        using var bitmap = new SKBitmap(Letterbox.WindowWidth, Letterbox.WindowHeight, SKColorType.Rgb888x, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        Png.Write(bitmap, pngFile);
    }

    protected override void Update(GameTime gameTime)
    {
        work(this);
        Exit();
    }
}
