using System.Diagnostics;
using System.Runtime.InteropServices;
using Roadhold.Desktop;
using SkiaSharp;
using GameTime = Microsoft.Xna.Framework.GameTime;

namespace Roadhold.Pilot;

/// <summary>The game's real window and renderer, with the pilot in place of the frame loop.</summary>
internal sealed class WindowDisplay(int? height, bool waitsForMonitor, Action<WindowDisplay> work) : GameView(height, waitsForMonitor), IDisplay
{
    private bool hasWorked;

    /// <summary>Keeps the window open for as long as <paramref name="work"/> takes.</summary>
    public static void Host(int? height, bool waitsForMonitor, Action<WindowDisplay> work)
    {
        using var window = Open(() => new WindowDisplay(height, waitsForMonitor, work));
        window.Run();
    }

    public void Show(Runtime runtime)
    {
        Sdl.PumpEvents();
        Render(runtime);
        GraphicsDevice.Present();
    }

    /// <summary>Shows the same quads again, with none of the game's work.</summary>
    public void ShowAgain()
    {
        RenderAgain();
        GraphicsDevice.Present();
    }

    /// <summary>The milliseconds until a frame is done and drawn. Reading a pixel back makes the video card finish.</summary>
    public double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        GraphicsDevice.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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
        // The framework updates once more before it heeds the request to exit.
        if (!hasWorked)
        {
            hasWorked = true;
            work(this);
        }

        Exit();
    }
}
