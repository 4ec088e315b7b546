/*
 * Finds how much room the system has set aside for a file, which can differ from the file's
 * length. Taken picks the native call for the running system and turns the expected failures into
 * null, so a caller has one kind of missing answer to handle. On Linux the answer is read out of a
 * raw status buffer and counted in blocks; on Windows the kernel fills a struct that already holds
 * bytes.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Roadhold.Desktop;

/// <summary>Asks Linux or Windows for the room that a file takes on its disk.</summary>
internal static partial class DiskBlocks
{
    private const int CurrentFolder = -100;
    private const uint BlockCount = 0x400;
    private const int BlockBytes = 512;
    private const int StatusBytes = 256;
    private const int BlockCountAt = 48;
    private const int StandardInfo = 1;

    /// <summary>The bytes that the disk has given the file, or null where this system cannot tell.</summary>
    public static long? Taken(string path)
    {
        try
        {
            return OperatingSystem.IsLinux() ? OnLinux(path) : OperatingSystem.IsWindows() ? OnWindows(path) : null;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static long? OnLinux(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        // Success alone is not enough: the first four bytes of the answer say which fields were
        // filled in, and a file system may leave the block count out.
        if (Statx(CurrentFolder, path, 0, BlockCount, status) != 0 || (MemoryMarshal.Read<uint>(status) & BlockCount) == 0)
            return null;

        // A count of 8 blocks gives 8 * 512 = 4096 bytes.
        return (long)MemoryMarshal.Read<ulong>(status[BlockCountAt..]) * BlockBytes;
    }

    private static long? OnWindows(string path)
    {
        // Sharing everything lets the size be asked while another handle has the file open for
        // writing.
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return GetFileInformationByHandleEx(file, StandardInfo, out var info, (uint)Marshal.SizeOf<FileStandardInfo>())
            ? info.AllocationSize
            : null;
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport("kernel32.dll", EntryPoint = "GetFileInformationByHandleEx")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandleEx(SafeFileHandle file, int infoClass, out FileStandardInfo info, uint size);

    /// <summary>
    /// The kernel writes into this by position, so the order and the types of the fields must stay
    /// as they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FileStandardInfo
    {
        public long AllocationSize;
        public long EndOfFile;
        public uint NumberOfLinks;
        public byte DeletePending;
        public byte Directory;
    }
}
