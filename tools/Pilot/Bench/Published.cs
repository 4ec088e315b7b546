/*
 * Finds and builds programs of the repository, each in its own folder under artifacts/bench.
 * Program reuses an executable that is already there, however old, while Publish builds anew each
 * time. Whoever needs figures for the current code must therefore call Publish first.
 */
using System.Diagnostics;

namespace Roadhold.Pilot;

/// <summary>A program of this repository, published for this computer as the game is for players.</summary>
internal sealed class Published(string project, string name)
{
    public static Published Game { get; } = new("src/Desktop", "Roadhold");

    public static Published Pilot { get; } = new("tools/Pilot", "Pilot");

    public static Published EmptyWindow { get; } = new("tools/EmptyWindow", "EmptyWindow");

    /// <summary>The program as it was last published.</summary>
    public string Program => File.Exists(ProgramFile) ? ProgramFile : Publish();

    private string Folder => Repository.PathOf($"artifacts/bench/{name}");

    private string ProgramFile => Path.Combine(Folder, OperatingSystem.IsWindows() ? $"{name}.exe" : name);

    /// <summary>
    /// Blocks until the program ends. A program that cannot be started throws here instead of
    /// giving false.
    /// </summary>
    public static bool TryRun(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public string Publish() => TryRun("dotnet", "publish", Repository.PathOf(project), "-o", Folder, "-v", "quiet", "--nologo")
        ? ProgramFile
        : throw new PilotException($"{project} could not be published.");
}
