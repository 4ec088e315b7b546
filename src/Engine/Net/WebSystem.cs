/*
 * Sends HTTP requests on pool threads and publishes their results on the thread that runs
 * BeginFrame. Send pairs a WebRequest with a task running Exchange, which turns an answer or an
 * exception into an Outcome. BeginFrame later copies that Outcome into the request and drops the
 * pair, so pool threads never touch the request or the list.
 */
namespace Roadhold.Engine;

/// <summary>Runs requests on the thread pool and hands their outcomes over at the start of a frame.</summary>
internal sealed class WebSystem : EngineSystem
{
    private const int DefaultTimeoutSeconds = 15;

    private readonly List<(WebRequest Request, Task<Outcome> Work)> running = [];
    private readonly HttpClient remote = CreateClient(mayLeave: true);

    // Plain HTTP must not leave this machine by way of a proxy or a redirect. From HTTPS, no redirect to plain HTTP is followed.
    private readonly HttpClient local = CreateClient(mayLeave: false);

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(DefaultTimeoutSeconds);

    /// <summary>
    /// Can turn false before BeginFrame has marked the last requests as done.
    /// </summary>
    public bool IsBusy => running.Exists(entry => !entry.Work.IsCompleted);

    public WebRequest Send(HttpRequestMessage message)
    {
        var request = new WebRequest();
        // Read here rather than in the task, so a later change of Timeout affects only later
        // requests.
        var timeout = Timeout;
        running.Add((request, Task.Run(() => Exchange(message, timeout))));
        return request;
    }

    protected internal override void BeginFrame()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (request, work) = running[i];
            if (work.IsCompleted)
            {
                running.RemoveAt(i);
                (request.Error, request.StatusCode, request.Body, request.Date) = work.Result;
                request.IsDone = true;
            }
        }
    }

    protected internal override void Shutdown()
    {
        remote.Dispose();
        local.Dispose();
    }

    private static HttpClient CreateClient(bool mayLeave) =>
        new(new SocketsHttpHandler { UseProxy = mayLeave, AllowAutoRedirect = mayLeave, UseCookies = false })
        {
            // A longer answer makes SendAsync throw, which Exchange reports as a failure. The
            // client's own timeout is off because Exchange sets a deadline for each request.
            MaxResponseContentBufferSize = Web.MaxAnswerBytes,
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };

    private async Task<Outcome> Exchange(HttpRequestMessage message, TimeSpan timeout)
    {
        if (!Web.IsSafe(message.RequestUri!))
        {
            return Outcome.Failed("The address is not HTTPS.");
        }

        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // SendAsync returns once the whole body is buffered, so the deadline covers the
            // download too and the read below needs no token. An error status such as 404 does not
            // throw; it gives an Outcome with a null Error.
            using var answer = await (message.RequestUri!.IsLoopback ? local : remote).SendAsync(message, deadline.Token);
            return new Outcome(null, (int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync(), answer.Headers.Date);
        }
        catch (Exception failure)
        {
            // The deadline's state tells a timeout, which arrives as a cancellation, from other
            // failures.
            return Outcome.Failed(deadline.IsCancellationRequested ? "The request timed out." : failure.Message);
        }
    }

    private sealed record Outcome(string? Error, int StatusCode, byte[] Body, DateTimeOffset? Date)
    {
        public static Outcome Failed(string error) => new(error, 0, [], null);
    }
}
