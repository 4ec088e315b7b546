using Serilog;
using Serilog.Events;

namespace Roadhold.Engine;

/// <summary>How serious a log line is. A fault is an exception that no game code handled.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>The game's log: a file once one is opened, and an event for tools and tests.</summary>
public static class Log
{
    private const long FileSizeLimit = 4 << 20;
    private const int FilesKept = 3;

    private static Serilog.Core.Logger? file;

    public static event Action<LogLevel, string, Exception?>? Written;

    public static void OpenFile(string path)
    {
        CloseFile();
        file = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: FileSizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger();
    }

    /// <summary>Writes out what is left and closes the file. Never throws: it runs last, as the game closes.</summary>
    public static void CloseFile()
    {
        var closing = file;
        file = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk keeps the last lines; the file itself is closed all the same.
            Written?.Invoke(LogLevel.Warning, $"The log could not be written to its end: {failure.Message}", failure);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, LogEventLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, LogEventLevel.Warning, message, null);

    /// <summary>A failure that the caller has handled.</summary>
    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, LogEventLevel.Error, message, exception);

    /// <summary>An exception that escaped from a callback. It fails a scripted run.</summary>
    public static void Fault(Exception exception, string where) =>
        Write(LogLevel.Fault, LogEventLevel.Error, $"Unhandled exception in {where}", exception);

    private static void Write(LogLevel level, LogEventLevel fileLevel, string message, Exception? exception)
    {
        file?.Write(fileLevel, exception, "{Message:l}", message);
        Written?.Invoke(level, message, exception);
    }
}
