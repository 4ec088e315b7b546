/*
 * Checks the text of prices and sends a packed request over a real loopback socket. The packet is
 * a two-byte length followed by gzip data, which the receiving side checks in that order before it
 * unpacks the text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Roadhold.Tests;

public sealed class ClientUtilityTests
{
    [Theory]
    [InlineData(0.99, "0.99 USD")]
    [InlineData(999.5, "999.50 USD")]
    [InlineData(1000, "1,000 USD")]
    public void Prices_lose_their_cents_from_a_thousand_on(decimal money, string text) =>
        Assert.Equal(text, OrvikClientUtil.formatMoney(money, "USD"));

    [Theory]
    [InlineData("")]
    [InlineData("olá, estrada")]
    public void A_packed_request_crosses_a_socket_and_unpacks(string text)
    {
        // Port 0 lets the system choose a free port, so that parallel runs do not collide.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var sender = new Socket(SocketType.Stream, ProtocolType.Tcp);
        sender.Connect(listener.LocalEndpoint);
        using var receiver = listener.AcceptSocket();
        var packet = OrvikClientUtil.packRequest(text);
        var buffer = new byte[256];

        OrvikClientUtil.SendData(sender, packet, 0, packet.Length, timeout: 5000);
        var size = OrvikClientUtil.ReceiveData(receiver, buffer, 0, buffer.Length, timeout: 5000);

        // The length leaves out its own two bytes.
        Assert.Equal(size - 2, OrvikClientUtil.byteArrayToShort(buffer));
        // These two bytes open every gzip stream.
        Assert.Equal([0x1f, 0x8b], buffer[2..4]);
        // Only the bytes received are unpacked; the rest of the buffer is unused.
        Assert.Equal(text, Encoding.UTF8.GetString(OrvikClientUtil.GzipDecompress(buffer[2..size])));
    }
}
