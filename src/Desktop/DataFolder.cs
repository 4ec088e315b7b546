using Roadhold.Data;

namespace Roadhold.Desktop;

/// <summary>The folder of the save, the preferences and the log, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFile = "running.lock";
    private const string LogFile = "roadhold.log";

    private readonly FileStream claim;

    private DataFolder(string fullName, FileStream claim) => (FullName, this.claim) = (fullName, claim);

    public static string Standard => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Roadhold");

    public string FullName { get; }

    /// <summary>
    /// Claims the folder and opens the log in it, or refuses before touching the log or the preferences when another copy runs on
    /// it. The system lets go of the claim however the process ends.
    /// </summary>
    public static DataFolder Open(string path)
    {
        var folder = EnsureWritable(path);
        var claim = Claim(folder, path);

        // The claim is only as good as its file, which anyone may delete; the save itself is held by the game that runs on it.
        if (SaveLock.IsHeld(folder))
        {
            claim.Dispose();
            throw AlreadyRunning(folder);
        }

        Log.OpenFile(Path.Combine(folder, LogFile));
        return new DataFolder(folder, claim);
    }

    public void Dispose()
    {
        Log.CloseFile();
        claim.Dispose();
    }

    private static FileStream Claim(string folder, string path)
    {
        try
        {
            return File.Open(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw AlreadyRunning(folder);
        }
        catch (UnauthorizedAccessException problem)
        {
            throw Unwritable(path, problem);
        }
    }

    private static string EnsureWritable(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, problem);
        }
    }

    private static CannotStartException AlreadyRunning(string folder) =>
        new($"Roadhold is already running on {folder}. If it is not, another program has its save open: close that first.", showsInWindow: true);

    private static CannotStartException Unwritable(string path, Exception problem) =>
        new($"Roadhold cannot write to its data folder '{path}': {(problem is UnauthorizedAccessException ? "it is read-only." : problem.Message)}", showsInWindow: true);
}
