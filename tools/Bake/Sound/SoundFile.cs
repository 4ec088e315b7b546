using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Bake;

/// <summary>A JSON file of named recipes, instruments or scores, read strictly so that no misspelt key goes unnoticed.</summary>
internal sealed class SoundFile(string path)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false), new Curve.Reader() },
    };

    public string Path { get; } = path;

    public string Text { get; } = File.ReadAllText(path);

    public Dictionary<string, T> Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(Text, Format) ?? [];
        }
        catch (JsonException fault)
        {
            throw new BrokenSourceException(Path, fault.Message, (int)(fault.LineNumber ?? 0) + 1);
        }
    }

    /// <summary>A fault that points at the line on which the name is defined.</summary>
    public BrokenSourceException Fault(string name, string message)
    {
        var place = Math.Max(0, Text.IndexOf($"\"{name}\":", StringComparison.Ordinal));
        return new BrokenSourceException(Path, $"{name}: {message}", Text.AsSpan(0, place).Count('\n') + 1);
    }
}
