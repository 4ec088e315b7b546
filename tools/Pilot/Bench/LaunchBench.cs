/*
 * Launches the published game and an empty window alternately and reports the ratio of their
 * median times to a first frame. Run collects the pairs, and both launchers hand Launch a start
 * description with a test that tells when the program has drawn. The game is recognised by a note
 * in its log, the empty window by its first line of output.
 */
using System.Diagnostics;
using Roadhold.Desktop;

namespace Roadhold.Pilot;

/// <summary>Starts the published game and an empty window in turn, and times each up to its first frame.</summary>
internal static class LaunchBench
{
    private const int Launches = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run(HarnessOptions options)
    {
        Sdl.StartVideo();
        // ToArray makes the launches happen once; a lazy query would start the programs again for
        // each median.
        var pairs = Enumerable.Range(0, Launches).Select(_ => (Game: LaunchGame(), Empty: LaunchEmptyWindow().Milliseconds)).ToArray();
        var (game, empty) = (Figure.Median(pairs.Select(pair => pair.Game)), Figure.Median(pairs.Select(pair => pair.Empty)));
        Figure.AtMost("launch to first frame / an empty window", game / empty, 3, "x", $"{game:0} ms / {empty:0} ms, medians of {Launches}")
            .Print(options);
    }

    public static (double Milliseconds, long PeakBytes) LaunchEmptyWindow() => Launch(
        new ProcessStartInfo(Published.EmptyWindow.Program) { RedirectStandardOutput = true },
        window => window.StandardOutput.ReadLine() is not null);

    private static double LaunchGame()
    {
        // A new folder per launch means that no log from an earlier launch can pass the test.
        var data = Directory.CreateTempSubdirectory("roadhold-");
        try
        {
            var start = new ProcessStartInfo(Published.Game.Program, ["--data-dir", data.FullName]);
            return Launch(start, _ => data.EnumerateFiles("*.log").Any(TellsOfFirstFrame)).Milliseconds;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static bool TellsOfFirstFrame(FileInfo log)
    {
        // Sharing for writing lets the log be read while the game still has it open.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopGame.FirstFrameNote);
    }

    private static (double Milliseconds, long PeakBytes) Launch(ProcessStartInfo start, Func<Process, bool> hasDrawn)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (!hasDrawn(process))
            {
                if (process.HasExited || clock.Elapsed > Patience)
                {
                    throw new PilotException($"{start.FileName} drew no frame.");
                }

                Thread.Sleep(1);
            }

            return (clock.Elapsed.TotalMilliseconds, process.PeakWorkingSet64);
        }
        finally
        {
            // Runs on success and failure alike, and waits for the exit so that LaunchGame deletes
            // the data folder only afterwards.
            process.Kill();
            process.WaitForExit();
        }
    }
}
