/*
 * Holds the settings in memory from construction on and writes all of them back if Changed is set
 * when a frame ends or the engine shuts down. Failures of file access are logged and not thrown,
 * so the game goes on with the values in memory.
 */
using System.Text.Json;

namespace Roadhold.Engine;

/// <summary>The preferences file: read once, and replaced atomically after a change.</summary>
internal sealed class PrefsStore : EngineSystem
{
    public const string FileName = "preferences.json";

    private readonly string path = Path.Combine(Device.DataFolder, FileName);

    public PrefsStore() => Values = Read();

    public Dictionary<string, string> Values { get; }

    public bool Changed { get; set; }

    protected internal override void EndFrame() => WriteChanges();

    protected internal override void Shutdown() => WriteChanges();

    private Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path) ? FlatJson.Read(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The preferences could not be read; they are set aside and the defaults apply.", exception);
            // Moved away so that the next write does not replace the unreadable file; an older
            // damaged copy is overwritten.
            Attempt(() => File.Move(path, path + ".damaged", overwrite: true));
            return [];
        }
    }

    private void WriteChanges()
    {
        if (Changed)
        {
            // Cleared before the attempt, so a failing disk is not tried again every frame but
            // only after another change.
            Changed = false;
            Attempt(Write);
        }
    }

    private void Write()
    {
        var draft = path + ".new";
        // The block closes the draft before the move. If writing fails midway, the move is skipped
        // and the previous file stays whole.
        using (var file = File.Create(draft))
        {
            FlatJson.Write(file, Values);
        }

        File.Move(draft, path, overwrite: true);
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The preferences could not be written.", exception);
        }
    }
}
