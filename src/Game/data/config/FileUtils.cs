using System.Text.Json;

namespace Roadhold.Data;

/// <summary>Reads packaged JSON, by content path without extension. A failure is a <see cref="ContentException"/>.</summary>
public static class FileUtils
{
    private const string Extension = ".json";

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static bool FileExists(string path) => ContentFiles.Exists(path + Extension);

    public static T LoadJsonFile<T>(string path) => (T)LoadJsonFile(path, typeof(T));

    public static object LoadJsonFile(string path, Type type) => Load(path + Extension, type, text => text);

    /// <summary>Reads one of the files that <see cref="GameTextAssetData"/> names.</summary>
    public static T LoadJsonFileWithtextAsset<T>(string textAsset) => LoadJsonFile<T>(textAsset);

    /// <summary>Reads a file whose JSON was packed with <see cref="StringToolbox"/>.</summary>
    public static T LoadTextEncodeFile<T>(string path) =>
        (T)Load(path + Extension, typeof(T), text => StringToolbox.Base64ZipDecodeString(text.Trim()));

    private static object Load(string file, Type type, Func<string, string> decode)
    {
        try
        {
            return JsonSerializer.Deserialize(decode(ContentFiles.ReadText(file)), type, ContentJson.Options)
                ?? throw new JsonException("The file holds no record.");
        }
        catch (Exception failure) when (failure is IOException or JsonException or FormatException or InvalidDataException)
        {
            throw new ContentException(file, failure);
        }
    }
}
