namespace Roadhold.Data;

/// <summary>
/// Keeps a little of the disk for the save. SQLite undoes a whole transaction that it cannot write, so a commit must not be the
/// first to find the disk full: when the room runs low the reserve is handed back, and the player is told while commits still work.
/// </summary>
public sealed class DiskRoom(string folder)
{
    /// <summary>Enough for the write-ahead log to fill up once between two checkpoints, and for the save to grow a little.</summary>
    public const long ReserveBytes = 8 << 20;

    /// <summary>Below this much room the reserve is handed back.</summary>
    public const long LowBytes = 2 << 20;

    private const string FileName = "gamedata2.reserve";

    /// <summary>Tells the room left on the disk of a folder. A test stands a smaller disk in.</summary>
    public static Func<string, long> Measure { get; set; } = RoomOnDisk;

    public string ReservePath => Path.Combine(folder, FileName);

    public long Free => Measure(folder);

    public bool IsLow => Free < LowBytes;

    /// <summary>Whether the reserve holds its room. A copy of the folder may bring the file and leave its room behind.</summary>
    public bool IsKept => File.Exists(ReservePath) && (Taken(ReservePath) ?? ReserveBytes) >= ReserveBytes;

    /// <summary>Sets the reserve aside when there is room for it: blocks taken for an empty file, where the file system can do that.</summary>
    public void Keep()
    {
        if (IsKept || Free < ReserveBytes + LowBytes)
        {
            return;
        }

        TryDelete();
        try
        {
            var taken = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, PreallocationSize = ReserveBytes };
            using var reserve = new FileStream(ReservePath, taken);
        }
        catch (IOException failure)
        {
            Log.Warning($"No room was set aside for the save: {failure.Message}");
            TryDelete();
        }
    }

    /// <summary>Hands the reserve back to the disk, if there is one. True when there was.</summary>
    public bool Release()
    {
        if (!File.Exists(ReservePath))
        {
            return false;
        }

        TryDelete();
        Log.Warning("The disk is nearly full: the room kept for the save has been handed back.");
        return true;
    }

    /// <summary>The room that the disk has given a file, as the host tells it; a host that cannot tell is taken on trust.</summary>
    private static long? Taken(string path) => Device.Host is IDiskBlocks disk ? disk.BytesTaken(path) : null;

    /// <summary>The room on the disk of the folder; unlimited where that cannot be told.</summary>
    private static long RoomOnDisk(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private void TryDelete()
    {
        try
        {
            File.Delete(ReservePath);
        }
        catch (IOException failure)
        {
            Log.Warning($"The room kept for the save could not be handed back: {failure.Message}");
        }
    }
}
