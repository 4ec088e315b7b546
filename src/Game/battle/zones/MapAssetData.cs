namespace Roadhold.Battle;

/// <summary>The maps of the boss hunt.</summary>
public sealed class MapAssetData
{
    public List<MapInfo> MapInfos = [];
}

/// <summary>One boss-hunt map: its picture and its waves.</summary>
public sealed class MapInfo
{
    public string MapName = "";
    public Sprite? MapPreviewSprite;
    public EnemySpawnAssetData EnemySpawnManifest = new();
}
