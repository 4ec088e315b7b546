using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Roadhold.Online;

/// <summary>The payload of a table: each row as packed JSON followed by "#", and the whole packed once more.</summary>
public static class ZipDataToolbox
{
    private const char RowEnd = '#';

    // Packing is nested, so the codec's own limit would still let many rows add up to far too much.
    private const int MaxTableCharacters = 16 << 20;

    private static readonly JsonSerializerOptions Reading = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadNearest } },
    };

    public static string PackTable(IEnumerable<object> rows) =>
        StringToolbox.Base64ZipEncodeString(string.Concat(rows.Select(row => GetZipJsonData(row) + RowEnd)));

    /// <summary>The rows of a payload; null when any part of it cannot be read.</summary>
    public static List<object>? GetModelData(Type rowClass, string keyData)
    {
        try
        {
            var room = MaxTableCharacters;
            var parts = StringToolbox.Base64ZipDecodeString(keyData).Split(RowEnd, StringSplitOptions.RemoveEmptyEntries);
            return [.. parts.Select(part => LoadZipJsonData(rowClass, part, ref room))];
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>One row's columns as packed JSON; empty for a row that JSON cannot express, such as one with an infinite amount.</summary>
    public static string GetZipJsonData(object data)
    {
        try
        {
            var json = JsonSerializer.SerializeToNode(data)!;

            // The payload has this member, always null, although it is no column.
            if (data is ItemsDBModel)
                json[nameof(ItemsDBModel._itemModel)] = null;
            return StringToolbox.Base64ZipEncodeString(json.ToJsonString());
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    private static object LoadZipJsonData(Type rowClass, string data, ref int room)
    {
        var json = StringToolbox.Base64ZipDecodeString(data);
        room -= json.Length;
        if (room < 0)
            throw new InvalidDataException("The table is too large.");

        return JsonSerializer.Deserialize(json, rowClass, Reading) ?? throw new JsonException("The row is null.");
    }

    // A number too large for its column's type is read as the nearest one that the type holds. The repair on loading then
    // brings it into the column's range, as it does a number stored on this device, rather than the whole save being refused.
    private static void ReadNearest(JsonTypeInfo row)
    {
        foreach (var column in row.Properties)
        {
            var name = $"{row.Type.Name}.{column.Name}";
            column.CustomConverter = column.PropertyType switch
            {
                var type when type == typeof(int) => new Nearest<int>(name, NumberStyles.Integer),
                var type when type == typeof(long) => new Nearest<long>(name, NumberStyles.Integer),
                var type when type == typeof(float) => new Nearest<float>(name, NumberStyles.Float),
                var type when type == typeof(double) => new Nearest<double>(name, NumberStyles.Float),
                _ => column.CustomConverter,
            };
        }
    }

    private sealed class Nearest<T>(string column, NumberStyles style) : JsonConverter<T>
        where T : INumber<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"{column} is no number.");
            if (T.TryParse(reader.ValueSpan, style, CultureInfo.InvariantCulture, out var value))
                return value;

            // Beyond a double, the number reads as an infinity of its sign.
            var held = double.Parse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (style == NumberStyles.Integer && double.IsFinite(held) && !double.IsInteger(held))
                throw new JsonException($"{column} is no whole number.");

            var nearest = T.CreateSaturating(held);
            var text = Encoding.UTF8.GetString(reader.ValueSpan);
            Log.Warning($"The downloaded {column} held {text}; it is read as {nearest.ToString(null, CultureInfo.InvariantCulture)}.");
            return nearest;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("These options only read.");
    }
}
