using System.Text;

namespace Roadhold.Engine;

/// <summary>A request on its way. It never throws, and its outcome appears on the main thread at the start of a later frame.</summary>
public sealed class WebRequest
{
    public bool IsDone { get; internal set; }

    /// <summary>Why no answer came; null when one did, whatever its status code.</summary>
    public string? Error { get; internal set; }

    public int StatusCode { get; internal set; }

    public byte[] Body { get; internal set; } = [];

    /// <summary>The server's clock, if it told it.</summary>
    public DateTimeOffset? Date { get; internal set; }

    public bool IsSuccess => StatusCode is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>For a routine: <c>yield return request.Done;</c></summary>
    public Wait Done => Wait.Until(() => IsDone);
}
