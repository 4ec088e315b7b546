/*
 * Checks what Web refuses to do with a form: send it to a server without a trusted certificate,
 * follow a redirect over plain HTTP, or use plain HTTP to another machine. The tests play the
 * server themselves with listeners on the loopback address. Each starts a request, answers it by
 * hand where a server is involved, and then calls Finish before reading the result.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Roadhold.Engine.Tests;

public sealed class WebTests : EngineTest
{
    private static readonly Dictionary<string, string> Form = new() { ["secret"] = "4711" };

    [Fact]
    public async Task NothingIsSentToAServerWhoseCertificateNobodyVouchesFor()
    {
        using var server = Listen();
        using var certificate = SelfSigned();
        var request = Web.PostForm(new Uri($"https://{server.LocalEndpoint}/"), Form);

        using var client = await server.AcceptTcpClientAsync();
        using var secured = new SslStream(client.GetStream());
        var received = 0;
        // The handshake may break on the server's side or end quietly, depending on when the
        // client hangs up, so both outcomes are accepted below. What counts is that no byte of the
        // form was read and that the client reports the failure.
        var failure = await Record.ExceptionAsync(async () =>
        {
            await secured.AuthenticateAsServerAsync(certificate);
            received = await secured.ReadAsync(new byte[1]);
        });
        Finish(request);

        Assert.True(failure is null or AuthenticationException or IOException, failure?.ToString());
        Assert.Equal(0, received);
        Assert.Contains("SSL connection could not be established", request.Error);
    }

    [Fact]
    public async Task PlainHttpFollowsNoRedirectSinceItCouldLeadAnywhere()
    {
        using var server = Listen();
        using var elsewhere = Listen();
        var request = Web.PostForm(new Uri($"http://{server.LocalEndpoint}/"), Form);

        using var client = await server.AcceptTcpClientAsync();
        // Status 307 asks the client to repeat the same method and body, so following it would
        // post the form to the second listener.
        var answer = $"HTTP/1.1 307 Moved\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 0\r\n\r\n";
        // Waits until the request begins to arrive before answering it.
        await client.GetStream().ReadExactlyAsync(new byte[1]);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        Finish(request);

        // Pending stays false as long as nobody has connected to the second listener.
        Assert.Equal((307, false), (request.StatusCode, elsewhere.Pending()));
    }

    [Fact]
    public void PlainHttpToAnotherMachineIsRefused()
    {
        // The error must be about the scheme, not about a name that cannot be found.
        var request = Web.PostForm(new Uri("http://example.invalid/"), Form);
        Finish(request);
        Assert.Equal("The address is not HTTPS.", request.Error);
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system choose a free port; LocalEndpoint then holds the address and the
        // chosen port.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    // In date and made out to the right address, so that only the missing trust can be the reason for a refusal.
    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256) { CertificateExtensions = { names.Build() } };
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The export carries the private key with it, so the returned certificate does not depend
        // on the key and certificate disposed here.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    private void Finish(WebRequest request)
    {
        // The request runs beside the test, so this waits for it and then runs a frame before
        // IsDone is checked.
        SpinWait.SpinUntil(() => !Web.IsBusy);
        RunFrames();
        Assert.True(request.IsDone);
    }
}
