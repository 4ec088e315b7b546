namespace Roadhold.Data;

/// <summary>What it takes to fuse a weapon of each rank into the next.</summary>
[ConfigFile("data/weapon_fusion")]
public sealed class WpEvolutionUpgradeAssetData : ConfigAsset
{
    public List<WpEvolutionUpgradeConfig> configList = [];

    public WpEvolutionUpgradeConfig? GetConfig(int id) => configList.Find(rule => rule.id == id);
}

/// <summary>A weapon of rank <c>id</c> needs <c>count</c> others of that rank; with <c>sameWp</c>, of its own kind.</summary>
public sealed record WpEvolutionUpgradeConfig(int id, int count = 1, int rankId = 0, bool sameWp = true);
