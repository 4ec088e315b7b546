using System.Text.Json;

namespace Roadhold.Online;

/// <summary>A JSON object from the game service, whose numbers may come as numbers or as text. It may hold secrets: never log it.</summary>
public sealed class ServiceAnswer
{
    private const int ServerFailure = 500;

    private readonly Dictionary<string, (string Text, JsonValueKind Kind)> values = [];

    private ServiceAnswer(JsonElement json)
    {
        foreach (var member in json.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null))
            values[member.Name] = (member.Value.ToString(), member.Value.ValueKind);
    }

    /// <summary>0 for success; null when the answer has none.</summary>
    public int? Status => Number(Request.Key.STATUS);

    /// <summary>
    /// The answer to a finished request; null when the server says it failed (a status of 500 or more), whatever its body says,
    /// since such a body never confirms anything.
    /// </summary>
    public static ServiceAnswer? Of(WebRequest post) => post.StatusCode >= ServerFailure ? null : Parse(post.Text);

    /// <summary>Null when the body is not a JSON object or its status is not a whole number.</summary>
    private static ServiceAnswer? Parse(string body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            var answer = new ServiceAnswer(json.RootElement);
            return answer.IsNumberOrAbsent(Request.Key.STATUS) ? answer : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public string? Text(string key) => values.TryGetValue(key, out var value) ? value.Text : null;

    /// <summary>An identifier: a JSON number, or a JSON string that is not empty. Null for any other value.</summary>
    public string? Identifier(string key) =>
        values.TryGetValue(key, out var value) && value.Kind is JsonValueKind.Number or JsonValueKind.String && value.Text != ""
            ? value.Text
            : null;

    public int? Number(string key) => int.TryParse(Text(key), out var number) ? number : null;

    public bool IsNumberOrAbsent(string key) => Text(key) == null || Number(key) != null;
}
