/*
 * Holds a value that may change over a sound's length, and reads it from JSON. Reader accepts a
 * bare number or a list, and At then gives the value for a progress from 0 to 1.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Bake;

/// <summary>One number, or several that are spread evenly over a layer's length.</summary>
internal sealed class Curve(params float[] points)
{
    public IReadOnlyList<float> Points => points;

    /// <summary>Glides by equal ratios, which the ear takes for an even sweep.</summary>
    public float At(float progress)
    {
        // With points 100, 400 and 200, progress 0.75 gives place 1.5: halfway from 400 to 200 by
        // ratio, about 283.
        var place = progress * (points.Length - 1);
        var index = (int)place;
        // The last point is returned as it is, since nothing follows it. A single point therefore
        // holds throughout.
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    public sealed class Reader : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                return new Curve(Point(ref reader));
            }

            var points = new List<float>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                points.Add(Point(ref reader));
            }

            // An empty list is refused because At needs a last point.
            return points.Count > 0 ? new Curve([.. points]) : throw new JsonException("A list needs at least one number.");
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) => throw new NotSupportedException();

        private static float Point(ref Utf8JsonReader reader) =>
            reader.GetSingle() is >= 0 and var point ? point : throw new JsonException("Times and frequencies cannot be negative.");
    }
}
