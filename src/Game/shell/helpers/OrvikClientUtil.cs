using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Roadhold.Shell;

/// <summary>The store's price format, and byte helpers for a socket protocol of length-prefixed gzip packets.</summary>
public static class OrvikClientUtil
{
    private const int HeaderSize = sizeof(ushort);
    private const int RetryDelayMilliseconds = 30;

    // What a gzip stream of no bytes looks like; the framework writes nothing at all for one.
    private static ReadOnlySpan<byte> EmptyGzip => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string formatMoney(decimal money, string code) => money < 1000 ? $"{money:#,##0.00} {code}" : $"{money:#,###.#} {code}";

    public static void ClearBytesArrays(byte[]? data) => data.AsSpan().Clear();

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public static byte[] intToByteArray(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    public static int byteArrayToInt(byte[] b) => BinaryPrimitives.ReadInt32BigEndian(b);

    public static byte[] shortToByteArray(int value) => [(byte)(value >> 8), (byte)value];

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public static int byteArrayToShort(byte[] b) => BinaryPrimitives.ReadUInt16BigEndian(b);

    public static byte[] packRequest(string data)
    {
        var compressed = GzipCompress(Encoding.UTF8.GetBytes(data));
        byte[] packet = [.. shortToByteArray(checked((ushort)compressed.Length)), .. compressed];
        ClearBytesArrays(compressed);
        return packet;
    }

    public static byte[] GzipCompress(byte[] raw)
    {
        if (raw.Length == 0)
            return EmptyGzip.ToArray();

        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(raw);
        return output.ToArray();
    }

    // Nothing in the game calls the next six; they stay as the class has always offered them.
    public static byte[] GzipDecompress(byte[] gzip)
    {
        using var input = new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress);
        using var output = new MemoryStream();
        input.CopyTo(output);
        return output.ToArray();
    }

    public static IPEndPoint GetIPEndPointFromHostName(string hostName, int port, bool throwIfMoreThanOneIP) =>
        Dns.GetHostAddresses(hostName) switch
        {
            [] => throw new ArgumentException("Unable to retrieve address from specified host name.", nameof(hostName)),
            [_, _, ..] when throwIfMoreThanOneIP =>
                throw new ArgumentException("There is more that one IP address to the specified host.", nameof(hostName)),
            [var first, ..] => new IPEndPoint(first, port),
        };

    public static void SendData(Socket socket, byte[] buffer, int offset, int size, int timeout)
    {
        var watch = Stopwatch.StartNew();
        var sent = 0;
        while (sent < size)
            sent += Transfer(() => socket.Send(buffer, offset + sent, size - sent, SocketFlags.None), watch, timeout);
    }

    /// <summary>Receives one packet and returns its size, header included; 0 when not even the header came.</summary>
    public static int ReceiveData(Socket socket, byte[] buffer, int offset, int size, int timeout)
    {
        var watch = Stopwatch.StartNew();
        var received = 0;
        while (received < size)
        {
            received += Transfer(() => socket.Receive(buffer, offset + received, size - received, SocketFlags.None), watch, timeout);
            if (received < HeaderSize)
                return 0;
            size = BinaryPrimitives.ReadUInt16BigEndian(buffer.AsSpan(offset)) + HeaderSize;
        }

        return received;
    }

    public static bool checkInternetAvail() => Device.Host.IsOnline;

    public static string HashSHA1(string input) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));

    private static int Transfer(Func<int> attempt, Stopwatch watch, int timeout)
    {
        while (watch.ElapsedMilliseconds <= timeout)
        {
            try
            {
                return attempt();
            }
            catch (SocketException error) when (IsTransient(error.SocketErrorCode))
            {
                Thread.Sleep(RetryDelayMilliseconds);
            }
        }

        throw new TimeoutException("Timeout.");
    }

    private static bool IsTransient(SocketError error) =>
        error is SocketError.WouldBlock or SocketError.IOPending or SocketError.NoBufferSpaceAvailable;
}
