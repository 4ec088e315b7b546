/*
 * Converts between a JSON object and a dictionary of texts. Reading gives either the whole table
 * or an exception, since a number, null or nested value is refused and not converted.
 */
using System.Text.Json;

namespace Roadhold.Engine;

/// <summary>A JSON object whose values are all texts.</summary>
public static class FlatJson
{
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static Dictionary<string, string> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("Expected an object.");
        }

        Dictionary<string, string> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Of two equal names the later one wins, where Add would throw.
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? entry.Value.GetString()!
                : throw new JsonException($"'{entry.Name}' is not a text.");
        }

        return values;
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, string> values)
    {
        // Disposing the writer flushes its buffer into the stream, which stays open for the caller
        // to close.
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WriteString(key, value);
        }

        writer.WriteEndObject();
    }
}
