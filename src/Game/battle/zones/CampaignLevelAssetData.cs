namespace Roadhold.Battle;

/// <summary>The campaign's zones and the template of each of its enemies.</summary>
[ConfigFile("data/battle/campaign_zones")]
public sealed class CampaignLevelAssetData : ConfigAsset
{
    public List<CampaignLevelConfig> configList = [];
    public List<EnemyReference>? refList;

    public bool IsNewZone(int lv) => configList.Exists(zone => zone.endLevel == lv);

    public CampaignLevelConfig? FindZone(int level) => configList.Find(zone => zone.endLevel > level);
}

/// <summary>A campaign zone; it covers the levels below <see cref="endLevel"/>.</summary>
public sealed class CampaignLevelConfig : ZoneConfig
{
    public int endLevel;
}
