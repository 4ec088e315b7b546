/*
 * Gives engine tests a Runtime, a temporary data folder and a clock they drive by hand through
 * RunFrames and RunSeconds. Faults reach the test through Log.Written, which is subscribed before
 * the Runtime is built so that faults at its start count too. A test that expects a fault has to
 * take it out of Faults before Dispose.
 */
namespace Roadhold.Engine.Tests;

/// <summary>A fresh windowless run for each test. A fault that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    protected EngineTest()
    {
        Log.Written += OnLog;
        Runtime = new Runtime(new Host { DataFolder = DataFolder, Seed = 1 });
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("roadhold-").FullName;

    protected Runtime Runtime { get; private set; }

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= OnLog;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so that a failure here does not skip the cleaning up.
        Assert.Empty(Faults);
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Tick(FrameTime);
        }
    }

    protected void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>
    /// The new run gets the same Host, and with it the same data folder and seed, so saved files
    /// are still there.
    /// </summary>
    protected void Restart()
    {
        Runtime.Dispose();
        Runtime = new Runtime(Runtime.Host);
    }

    private void OnLog(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Fault)
        {
            Faults.Add(exception!);
        }
    }
}
