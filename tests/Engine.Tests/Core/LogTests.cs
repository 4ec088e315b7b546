/*
 * Checks that a log file whose writes fail can be closed without an exception, and that the
 * failure is told through Log.Written instead.
 */
namespace Roadhold.Engine.Tests;

public sealed class LogTests
{
    [Fact]
    public void ALogThatTheDiskCannotTakeClosesWithoutAnException()
    {
        // Every write to this device fails as on a disk that is full.
        const string FullDisk = "/dev/full";
        // Where the device does not exist, the test ends here and counts as passed.
        if (!File.Exists(FullDisk))
        {
            return;
        }

        var told = new List<string>();
        void Tell(LogLevel level, string message, Exception? failure) => told.Add(message);

        Log.OpenFile(FullDisk);
        Log.Written += Tell;
        try
        {
            Log.Info("A line that finds no room.");
            Log.CloseFile();
            // A second close must not throw either.
            Log.CloseFile();
        }
        finally
        {
            Log.Written -= Tell;
        }

        Assert.Contains(told, message => message.StartsWith("The log could not be written to its end", StringComparison.Ordinal));
    }
}
