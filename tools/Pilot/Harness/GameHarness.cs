using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Roadhold.Pilot;

/// <summary>
/// The real game in this process, on a clock that runs as fast as the frames can be computed. An exception that the game logs
/// fails the run. The pilot's commands and the tests both drive the game through this.
/// </summary>
public class GameHarness : IDisposable
{
    public const int FrameRate = 60;
    public const float FrameTime = 1f / FrameRate;

    /// <summary>How long <see cref="RunUntil"/> waits unless it is told otherwise, in seconds.</summary>
    public const float Patience = 30;

    private const int WarningsPrinted = 5;

    private readonly ConcurrentQueue<string> faults = [];
    private readonly DrawList picture = new();
    private bool disposed;

    public GameHarness(HarnessOptions? options = null)
    {
        Options = options ?? new HarnessOptions();
        Clock = new ManualClock(Options.Now);
        var folder = Options.DataFolder is { } chosen ? Directory.CreateDirectory(chosen) : Directory.CreateTempSubdirectory("roadhold-");
        Host = new PilotHost { DataFolder = folder.FullName, Clock = Clock, Seed = Options.Seed };
        Log.Written += OnLog;
        Boot();
    }

    public HarnessOptions Options { get; }

    public ManualClock Clock { get; }

    public PilotHost Host { get; }

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>Raised after every frame, whoever runs it: a step, a wait or the caller.</summary>
    public event Action? FrameEnded;

    /// <summary>The warnings and errors that the game has logged.</summary>
    public ConcurrentQueue<string> Complaints { get; } = [];

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Tick(FrameTime);
            Options.Display.Show(Runtime);
            ThrowOnFault();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real time pass for the game; how much game time that is depends on its time scale.</summary>
    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * FrameRate));

    public bool TryRunUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var framesLeft = seconds * FrameRate; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            RunFrames();
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new PilotException($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Runs pilot steps, one a line.</summary>
    public void Play(string script, string name = "script") => Script.Parse(script, name).Run(this);

    /// <summary>Closes the game in order and starts it again on the same data folder, <paramref name="away"/> later.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Dispose();
        ThrowOnFault();
        Clock.Advance(away);
        Boot();
    }

    /// <summary>The current picture. The next call reuses the list.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(picture);
        ThrowOnFault();
        return picture;
    }

    /// <summary>Writes the current picture as a PNG and returns its full name.</summary>
    public string Shot(string file)
    {
        var png = file.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? file : $"{file}.png";
        var path = Path.GetFullPath(png, Options.ShotFolder ?? Host.DataFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Options.Display.Photograph(Runtime, path);
        ThrowOnFault();
        return path;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        Log.Written -= OnLog;
        if (Options.DataFolder is null)
        {
            Directory.Delete(Host.DataFolder, recursive: true);
        }

        ThrowOnFault();
    }

    private void Boot()
    {
        GameStatics.Reset();
        Runtime = RoadholdGame.Boot(Host, Options.FirstScene);
        Scenes.RegisterLayouts(typeof(GameHarness).Assembly);
    }

    private void ThrowOnFault()
    {
        if (faults.TryDequeue(out var first))
        {
            faults.Clear();
            throw new PilotException(first);
        }
    }

    private void OnLog(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Fault)
        {
            faults.Enqueue($"{message}: {exception}");
        }
        else if (level != LogLevel.Info)
        {
            Complaints.Enqueue(message);
            if (level == LogLevel.Error || Complaints.Count <= WarningsPrinted)
            {
                Options.Output.WriteLine($"{level}: {message} {exception?.Message}");
            }
        }
    }
}
