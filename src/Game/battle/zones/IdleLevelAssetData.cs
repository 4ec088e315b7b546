namespace Roadhold.Battle;

/// <summary>The idle mode's zones, in the order of the road.</summary>
[ConfigFile("data/battle/idle_zones")]
public sealed class IdleLevelAssetData : ConfigAsset
{
    public List<IdleLevelConfig> configList = [];

    public bool IsNewZone(int km) => configList.Exists(zone => zone.endKm == km);

    public IdleLevelConfig? FindZone(int km) => configList.Find(zone => zone.endKm > km);
}

/// <summary>An idle zone and the enemies that its waves draw from; it covers the kilometres below <see cref="endKm"/>.</summary>
public sealed class IdleLevelConfig : ZoneConfig
{
    public int endKm;
    public List<ResourcePrefabReference>? bossList;
    public List<ResourcePrefabReference>? enemyList;
}
