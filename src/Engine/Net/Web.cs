using System.Net.Http.Headers;

namespace Roadhold.Engine;

/// <summary>HTTP requests that hold up no frame, with a limit on their time and on the size of their answers.</summary>
public static class Web
{
    public const string FormContentType = "application/x-www-form-urlencoded";
    public const int MaxAnswerBytes = 4 << 20;

    /// <summary>How long a request may take in all, on the wall clock.</summary>
    public static TimeSpan Timeout
    {
        get => System.Timeout;
        set => System.Timeout = value;
    }

    /// <summary>Whether any request is still waiting for the network.</summary>
    public static bool IsBusy => System.IsBusy;

    private static WebSystem System => Runtime.Current.Get<WebSystem>();

    /// <summary>The address, if it is HTTPS or plain HTTP to this machine; nothing else is safe to talk to.</summary>
    public static Uri? SafeAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && IsSafe(address) ? address : null;

    public static WebRequest Get(Uri address) => System.Send(new HttpRequestMessage(HttpMethod.Get, address));

    /// <summary>Posts the fields in the order given.</summary>
    public static WebRequest PostForm(Uri address, IEnumerable<KeyValuePair<string, string>> fields, string contentType = FormContentType)
    {
        var form = new FormUrlEncodedContent(fields);
        form.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        return System.Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = form });
    }

    internal static bool IsSafe(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
