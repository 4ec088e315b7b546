/*
 * Supplies the serializer settings that FileUtils passes to every deserialization of a packaged
 * data file. The private converters are reached only through those options, when the serializer
 * meets a sprite, colour or vector. An unknown sprite name is logged and replaced, whereas a
 * malformed vector throws JsonException, which FileUtils turns into a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Data;

/// <summary>The JSON dialect of the data files: keys are member names; enums and sprites go by name, colours as "#rrggbb".</summary>
public static class ContentJson
{
    /// <summary>
    /// Assets such as GameTextAssetData keep their data in public fields, which the serializer
    /// skips unless IncludeFields is set. The options lock on first use, so converters must be
    /// registered here.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new SpriteConverter(), new ColorConverter(), new VectorConverter() },
    };

    private sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var name = reader.GetString()!;
            if (Sprites.Find(name) is { } sprite)
                return sprite;

            // One lost picture should not keep the game from starting.
            Log.Warning($"There is no sprite '{name}'.");
            // The copy keeps the requested name, so Write gives back the name that was read, not
            // that of the white sprite.
            return Sprites.White with { Name = name };
        }

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Color.Parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.StartObject)
            {
                var axes = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader, options)!;
                // A missing axis becomes 0, so {"x": 3} gives (3, 0). Keys are case-sensitive
                // here.
                return new(axes.GetValueOrDefault("x"), axes.GetValueOrDefault("y"));
            }

            // The pattern needs exactly two numbers: [1, 2] passes, while [1] and [1, 2, 3] throw.
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException("Expected [x, y] or an object with x and y.");
        }

        /// <summary>
        /// Writes the array form even for a vector that was read from an object.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
