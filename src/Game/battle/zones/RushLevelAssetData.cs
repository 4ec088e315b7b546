namespace Roadhold.Battle;

/// <summary>The enemies of the rush run.</summary>
public sealed class RushLevelAssetData
{
    public List<EnemyReference> dudivoList = [];
    public List<EnemyReference> bossList = [];
}
