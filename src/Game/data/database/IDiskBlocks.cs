namespace Roadhold.Data;

/// <summary>
/// A host that can tell the room that a file takes on its disk, which its length does not tell: space set aside for an empty file
/// has no length, and a copy of it may keep the length and none of the room, or lose both. The desktop program is one.
/// </summary>
public interface IDiskBlocks
{
    /// <summary>The bytes that the disk has given the file, or null where this system cannot tell.</summary>
    long? BytesTaken(string path);
}
