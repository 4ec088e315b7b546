/*
 * Sets up the game window and draws the game's picture in it. Open is the way in: it starts video,
 * runs the factory and creates the graphics device at once, so that a failure surfaces as a
 * CannotStartException before the game loop begins. LoadContent then makes the renderer, which the
 * drawing methods need. Render has the runtime fill the draw list, and RenderAgain sends that same
 * list to the renderer.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Roadhold.Desktop;

/// <summary>The window: portrait, resizable, and showing a run's picture as large as it fits.</summary>
internal abstract class GameView : Game
{
    private const float ShareOfDesktop = 0.9f;
    private const int SmallestHeight = 480;

    private readonly DrawList picture = new();
    private QuadRenderer renderer = null!;

    protected GameView(int? windowHeight = null, bool waitsForMonitor = true)
    {
        // Without a given height the window takes nine tenths of the display's: 972 on one that is
        // 1080 high.
        var height = windowHeight ?? (int)(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfDesktop);
        // The manager registers itself among the game's services when constructed, which is why
        // the result can be dropped and Open can still find it.
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = WidthFor(height),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForMonitor,
        };
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // Each pass of the loop updates once with the time that really went by, and the loop does
        // not sleep when the window loses focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>
    /// Worked out afresh at each use, so it follows a resized window.
    /// </summary>
    protected Letterbox Letterbox =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Makes a window and its graphics device, or says in one line why there can be none.</summary>
    public static T Open<T>(Func<T> create) where T : GameView
    {
        // Stands outside the try, as it throws a CannotStartException of its own that needs no
        // rewording.
        Sdl.StartVideo();
        try
        {
            var view = create();
            view.Services.GetService<IGraphicsDeviceManager>().CreateDevice();
            return view;
        }
        catch (Exception problem) when (problem is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            // The innermost exception carries the actual cause. ShowsInWindow stays false, so this
            // line goes to standard error only.
            throw new CannotStartException($"Roadhold cannot open its window: {problem.GetBaseException().Message}");
        }
    }

    protected override void LoadContent()
    {
        renderer = new QuadRenderer(GraphicsDevice);
        Window.Title = "Roadhold";
        Sdl.SetWindowMinimumSize(Window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        WindowIcon.Apply(Window.Handle);
    }

    protected void Render(Runtime runtime)
    {
        // Set before the game draws, so the list has this frame's scale while it is being filled.
        picture.PixelDensity = Letterbox.Scale;
        runtime.Draw(picture);
        RenderAgain();
    }

    /// <summary>Draws the last picture once more, without asking the game.</summary>
    protected void RenderAgain() => renderer.Draw(picture, Letterbox);

    /// <summary>
    /// Keeps the proportions of the screen, so a window of this size has next to no margins.
    /// </summary>
    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);
}
