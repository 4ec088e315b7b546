using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Roadhold.Desktop;

/// <summary>The game as a player runs it: on the real clock, with the mouse, the keyboard and the speakers.</summary>
internal sealed class DesktopGame(Host host) : GameView
{
    /// <summary>The log line by which a launch is timed.</summary>
    public const string FirstFrameNote = "The first frame is on screen.";

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrame;
    private bool hasDrawn;
    private Runtime runtime = null!;

    /// <summary>Runs until the window is closed, the game quits or the process is asked to end; then closes in order.</summary>
    public void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using (runtime = RoadholdGame.Boot(host))
        using (new InputRelay(runtime.Input, () => Letterbox))
        {
            Audio.Output = Speakers.Open();
            Run();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        // The framework updates twice before it first draws, and the second frame, which loads the save, is a long one.
        if (hasDrawn || Time.Frame == 0)
        {
            runtime.Tick((float)gameTime.ElapsedGameTime.TotalSeconds);
        }

        base.Update(gameTime);
        if (runtime.QuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime) => Render(runtime);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn)
        {
            hasDrawn = true;
            Log.Info(FirstFrameNote);
        }

        WaitForNextFrame();
    }

    // The framework's own fixed step would try to catch up after a stall, and a monitor may refresh at any rate.
    private void WaitForNextFrame()
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / runtime.TargetFrameRate);
        var spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
        else
        {
            nextFrame = clock.Elapsed;
        }
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        runtime?.Quit();
    }
}
