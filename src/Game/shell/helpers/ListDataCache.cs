using Harnwick.Game;

namespace Roadhold.Shell;

/// <summary>Where one cached value is kept.</summary>
public sealed record DataCacheModel(string type, string key, List<string> subPath);

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A register of cached values, by type name followed by key.</summary>
public sealed class ListDataCache
{
    public Dictionary<string, DataCacheModel> ListDataCaches { get; } = [];

    public void AddCache(Type type, List<string> subPath, string key)
    {
        SMDebug.Log("AddCache :" + key);
        ListDataCaches[type.Name + key] = new DataCacheModel(type.Name, key, subPath);
    }

    public bool RemoveCache(string keyvl)
    {
        SMDebug.Log("RemoveCache :" + keyvl);
        return ListDataCaches.Remove(keyvl);
    }
}
