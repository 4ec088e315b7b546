namespace Roadhold.Battle;

/// <summary>Names an enemy template by its path.</summary>
public class ResourcePrefabReference
{
    public string? resourcePath;

    public Template? LoadPrefab() => string.IsNullOrWhiteSpace(resourcePath) ? null : Templates.Find(resourcePath);
}

/// <summary>Ties an enemy id of the level records to its template.</summary>
public sealed class EnemyReference : ResourcePrefabReference
{
    public int enemyId;
}
