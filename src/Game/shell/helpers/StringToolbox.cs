using System.IO.Compression;
using System.Text;

namespace Roadhold.Shell;

/// <summary>Packs text as Base64 over zlib. Its Base64 pads with "A" in place of "=", as the game service expects.</summary>
public static class StringToolbox
{
    public const string BASE64CHARS = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

    private const int Padding = 64;
    private const int ChunkSize = 4096;

    // Far above any save table, so that a small hostile text cannot fill the memory.
    private const int MaxUnpackedBytes = 32 << 20;

    // The framework writes nothing at all for empty input, which is no zlib stream.
    private static ReadOnlySpan<byte> EmptyStream => [0x78, 0x9C, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    public static string Base64ZipEncodeString(string pData) => Base64EncodeByteArray(Compress(Encoding.UTF8.GetBytes(pData)));

    /// <exception cref="InvalidDataException">The text is truncated or garbled.</exception>
    public static string Base64ZipDecodeString(string pData) => Encoding.UTF8.GetString(Decompress(Base64DecodeByteArray(pData)));

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public static string Base64EncodeString(string pData) => Base64EncodeByteArray(Encoding.UTF8.GetBytes(pData));

    public static string Base64DecodeString(string pData) => Encoding.UTF8.GetString(Base64DecodeByteArray(pData));

    public static string Base64EncodeByteArray(byte[] pData) => Convert.ToBase64String(pData).Replace('=', 'A');

    /// <summary>Never fails: foreign characters and a short last group decode to bytes that zlib then rejects or ignores.</summary>
    public static byte[] Base64DecodeByteArray(string pData)
    {
        var bytes = new List<byte>(pData.Length);
        Span<int> group = [0, 0, 0, 0];
        for (var offset = 0; offset < pData.Length; offset += group.Length)
        {
            for (var i = 0; i < group.Length && offset + i < pData.Length; i++)
                group[i] = BASE64CHARS.IndexOf(pData[offset + i]);

            ReadOnlySpan<int> values =
            [
                (group[0] << 2) | ((group[1] >> 4) & 3),
                ((group[1] & 15) << 4) | ((group[2] >> 2) & 15),
                ((group[2] & 3) << 6) + group[3],
            ];
            for (var i = 0; i < values.Length && group[i + 1] != Padding; i++)
                bytes.Add((byte)values[i]);
        }
        return [.. bytes];
    }

    public static byte[] Compress(byte[] gzip)
    {
        if (gzip.Length == 0)
            return EmptyStream.ToArray();

        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
            zlib.Write(gzip);
        return packed.ToArray();
    }

    /// <summary>Unpacks a zlib stream, ignoring whatever follows its end.</summary>
    /// <exception cref="InvalidDataException">The stream is truncated, garbled or absurdly large.</exception>
    public static byte[] Decompress(byte[] gzip)
    {
        using var zlib = new ZLibStream(new MemoryStream(gzip), CompressionMode.Decompress);
        var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkSize];
        while (ReadChunk(zlib, chunk) is > 0 and var count)
        {
            unpacked.Write(chunk[..count]);
            if (unpacked.Length > MaxUnpackedBytes)
                throw new InvalidDataException("The packed text is too large.");
        }
        return unpacked.ToArray();
    }

    // A header that asks for a preset dictionary is reported as an I/O error, though it is only bad data.
    private static int ReadChunk(ZLibStream zlib, Span<byte> chunk)
    {
        try
        {
            return zlib.Read(chunk);
        }
        catch (IOException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }
}
