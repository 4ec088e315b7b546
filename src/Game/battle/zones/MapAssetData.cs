namespace Roadhold.Battle;

/// <summary>The maps of the boss hunt.</summary>
[ConfigFile("data/battle/hunt_maps")]
public sealed class MapAssetData : ConfigAsset
{
    public List<MapInfo> MapInfos = [];
}

/// <summary>One boss-hunt map: its picture and its waves.</summary>
public sealed class MapInfo
{
    public string MapName = "";

    /// <summary>The road, between the sky and the near verge.</summary>
    public Sprite? MapPreviewSprite;
    public Sprite? MapSkySprite;
    public Sprite? MapVergeSprite;
    public EnemySpawnAssetData EnemySpawnManifest = new();
}
