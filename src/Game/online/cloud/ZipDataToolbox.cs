using System.Text.Json;

namespace Roadhold.Online;

/// <summary>The payload of a table: each row as packed JSON followed by "#", and the whole packed once more.</summary>
public static class ZipDataToolbox
{
    private const char RowEnd = '#';

    // Packing is nested, so the codec's own limit would still let many rows add up to far too much.
    private const int MaxTableCharacters = 16 << 20;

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

        return JsonSerializer.Deserialize(json, rowClass) ?? throw new JsonException("The row is null.");
    }
}
