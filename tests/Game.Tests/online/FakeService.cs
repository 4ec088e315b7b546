/*
 * Plays the online game service for tests, so that the client talks to it over real HTTP. The
 * constructor takes a free loopback port and starts one background loop, which handles requests
 * one at a time: a GET is answered with Picture, and anything else goes through Read, which checks
 * and names it, and then Send, which writes the proper answer or the mishap set in Trouble. Tests
 * steer it through its settable properties, Answers and Tables, and look at Requests afterwards. A
 * failed check throws on the loop and not in the test, so it comes to light only through
 * Violations.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Roadhold.Tests;

/// <summary>The ways in which a request can go wrong.</summary>
public enum Mishap
{
    None,
    Refusal,
    ServerError,
    Hang,
    CutConnection,
    Html,
    Garbled,
    Huge,

    /// <summary>An HTTP 500 whose body is the answer that success would bring.</summary>
    FailedButSaysDone,
}

/// <summary>A game service on loopback that checks every field and signature, and goes wrong on demand.</summary>
internal sealed class FakeService : IDisposable
{
    public const string SigningKey = "k3yOnlyForTests0123456789abcde";
    public const string SessionKey = "session-secret-4711";
    public const string UserId = "8042";

    private const string Form = "application/x-www-form-urlencoded";

    private readonly HttpListener listener = new();
    private readonly Task serving;
    private string? accountToken;

    public FakeService()
    {
        // Port 0 lets the system pick a free port. The probe has to be disposed before the
        // listener starts, or the port would still be taken.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        serving = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentDictionary<string, string> Tables { get; } = [];

    /// <summary>Every request so far: "login", "delete", "set Table", "get Table", or the address of a picture.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public ConcurrentQueue<Exception> Violations { get; } = [];

    /// <summary>What goes wrong, and with which request.</summary>
    public (string Request, Mishap Mishap) Trouble { get; set; }

    /// <summary>Answers that stand in for the proper ones, by request.</summary>
    public ConcurrentDictionary<string, string> Answers { get; } = [];

    /// <summary>What every GET is answered with.</summary>
    public byte[] Picture { get; set; } = [];

    public string Avatar { get; set; } = "../a b?";

    public string PlayerName { get; private set; } = "";

    public int Stage { get; set; } = 3;

    public void Dispose()
    {
        // Abort makes the pending GetContextAsync throw and IsListening turn false, so the loop
        // ends and the wait can return.
        listener.Abort();
        serving.Wait();
    }

    /// <summary>
    /// The form must hold exactly these names in this order. Its last value must be the upper-case
    /// hex SHA-1 of the signing key followed by the signed text.
    /// </summary>
    private static void Check(List<KeyValuePair<string, string>> form, string names, string signed)
    {
        Assert.Equal(names, string.Join(' ', form.Select(field => field.Key)));
        Assert.Equal(Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(SigningKey + signed))), form[^1].Value);
        // This field carries a time stamp, not the SessionKey handed out at sign-in: year, day,
        // month, then six more digits, so that 4 March 2026 begins with 20260403.
        if (form[^2].Key == "sessionKey")
        {
            // The harness plays on 4 March 2026.
            Assert.Matches(@"^20260403\d{6}$", form[^2].Value);
            Assert.Equal(UserId, form[0].Value);
        }
    }

    /// <summary>
    /// The answer is a delegate because making it can change state: only None and FailedButSaysDone
    /// call it, so a refused upload leaves Tables as it was, while FailedButSaysDone stores the
    /// table and still reports HTTP 500. A hang returns without closing the response, and the loop
    /// goes on to the next request.
    /// </summary>
    private static void Send(HttpListenerResponse response, Mishap mishap, Func<string> answer)
    {
        if (mishap == Mishap.Hang)
            return;

        // Huge pads a well-formed answer with spaces to one byte over the client's limit, so that
        // only its length is wrong.
        var body = Encoding.UTF8.GetBytes(mishap switch
        {
            Mishap.Refusal => """{"status":"7"}""",
            Mishap.ServerError => "Internal Server Error",
            Mishap.CutConnection => """{"status":0""",
            Mishap.Html => "<html>Sign in to this network</html>",
            Mishap.Garbled => """{"status":[0],"keyData":"eJz!!"}""",
            Mishap.Huge => """{"status":0,"userId":"1","userNew":1,"keyData":""}""".PadRight(Web.MaxAnswerBytes + 1),
            _ => answer(),
        });
        response.StatusCode = mishap is Mishap.ServerError or Mishap.FailedButSaysDone ? 500 : 200;
        response.KeepAlive = false;
        // Promising one byte more than is written lets the client see that a cut answer is
        // incomplete.
        response.ContentLength64 = body.Length + (mishap == Mishap.CutConnection ? 1 : 0);
        response.OutputStream.Write(body);
        if (mishap == Mishap.CutConnection)
            response.Abort();
        else
            response.Close();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();
                if (context.Request.HttpMethod == "GET")
                {
                    Requests.Enqueue(context.Request.RawUrl!);
                    context.Response.KeepAlive = false;
                    context.Response.Close(Picture, willBlock: true);
                    continue;
                }

                // Read throws before the name is queued, so a request that fails a check is
                // missing from Requests and gets no answer.
                var (name, answer) = Read(context.Request);
                Requests.Enqueue(name);
                var mishap = Trouble.Request == name ? Trouble.Mishap : Mishap.None;
                // A canned answer replaces the proper one altogether, including its side effects:
                // with one set for an upload, Store does not run.
                Send(context.Response, mishap, () => Answers.GetValueOrDefault(name) ?? answer());
            }
            catch (Exception failure) when (failure is HttpListenerException or InvalidOperationException or IOException)
            {
                // The client hung up, or the test is over.
            }
            catch (Exception failure)
            {
                Violations.Enqueue(failure);
            }
        }
    }

    private (string Name, Func<string> Answer) Read(HttpListenerRequest request)
    {
        var form = new StreamReader(request.InputStream).ReadToEnd().Split('&').Select(pair => pair.Split('='))
            .Select(pair => KeyValuePair.Create(pair[0], WebUtility.UrlDecode(pair[1]))).ToList();
        // The list keeps the order of the fields for Check, while the dictionary serves lookups
        // and throws on a duplicate name.
        var value = form.ToDictionary();
        Assert.Equal(value.ContainsKey("fbToken") ? Form + "; charset=UTF-8" : Form, request.ContentType);
        switch (request.RawUrl)
        {
            case "/DudiziDozozud/SynFacebookServlet?":
                Check(form, "fbToken group deviceName deviceType deviceToken version mac", value["fbToken"]);
                Assert.Equal(("3", "1", value["fbToken"]), (value["group"], value["deviceType"], value["deviceToken"]));
                return ("login", () => SignIn(value["fbToken"], value["deviceName"]));
            case "/DudiziDozozud/GetConfigServlet?":
                Check(form, "userId keyName sessionKey mac", value["keyName"] + value["sessionKey"]);
                // The local's name becomes the JSON property, so renaming it changes the answer. A
                // table that was never stored is answered with empty data and status 0.
                var keyData = Tables.GetValueOrDefault(value["keyName"], "");
                return ("get " + value["keyName"], () => JsonSerializer.Serialize(new { status = 0, keyData }));
            case "/DudiziDozozud/SetConfigServlet?":
                Check(form, "userId keyName keyData sessionKey mac", UserId + value["sessionKey"]);
                return ("set " + value["keyName"], () => Store(value["keyName"], value["keyData"]));
            default:
                Assert.Equal("/DudiziDozozud/DeleteAccountServlet?", request.RawUrl);
                Check(form, "userId sessionKey mac", UserId + value["sessionKey"]);
                return ("delete", () => "{}");
        }
    }

    private string SignIn(string token, string name)
    {
        // Only the latest token is remembered: sign-ins with tokens A, A, B, A give userNew 1, 0,
        // 1, 1.
        var userNew = token == accountToken ? 0 : 1;
        (accountToken, PlayerName) = (token, name);
        return JsonSerializer.Serialize(
            new { sessionKey = SessionKey, userId = UserId, avatar = Avatar, userNew, stage = Stage, lastSyn = "3 March, 18:20" });
    }

    private string Store(string table, string keyData)
    {
        Tables[table] = keyData;
        return """{"status":0}""";
    }
}
