using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Roadhold.Desktop;

/// <summary>The box that tells a player why the game did not start, where there is a display to show it on.</summary>
internal static class RefusalBox
{
    public const string Title = "Roadhold cannot start";

    /// <summary>A box that waited for a click for ever would keep a script that starts a second copy waiting with it.</summary>
    private static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(30);

    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    /// <summary>Shows the message until the player closes the box or it has been shown long enough.</summary>
    public static void Show(string message, int exitCode)
    {
        try
        {
            Sdl.StartVideo();
        }
        catch (CannotStartException)
        {
            // No display: standard error has said it all.
            return;
        }

        using var enough = new Timer(_ => Close(exitCode), null, ShownFor, Timeout.InfiniteTimeSpan);

        // Left to the runtime, a request to end would end this process alone, and the box would stay until somebody clicked it.
        PosixSignalRegistration[] ends = [.. EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, EndWith(exitCode)))];
        try
        {
            Sdl.ShowErrorBox(Title, message);
        }
        finally
        {
            Array.ForEach(ends, end => end.Dispose());
        }
    }

    private static Action<PosixSignalContext> EndWith(int exitCode) => signal =>
    {
        signal.Cancel = true;
        Close(exitCode);
    };

    private static void Close(int exitCode)
    {
        // On X11 the box is drawn by a process of its own, which would outlive this one.
        try
        {
            var children = File.ReadAllText($"/proc/{Environment.ProcessId}/task/{Environment.ProcessId}/children");
            foreach (var child in children.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                using var box = Process.GetProcessById(int.Parse(child, CultureInfo.InvariantCulture));
                box.Kill();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or Win32Exception)
        {
            // Elsewhere the box goes with the process.
        }

        Environment.Exit(exitCode);
    }
}
