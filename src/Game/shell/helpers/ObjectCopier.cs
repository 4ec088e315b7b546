using System.Text.Json;

namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Deep copies of plain records.</summary>
public static class ObjectCopier
{
    public static T? Clone<T>(T? source)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new ArgumentException("The type must be serializable.", nameof(source));

        return JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, ContentJson.Options), ContentJson.Options);
    }
}
