namespace Roadhold.Data;

/// <summary>A factor per weapon rank.</summary>
public sealed class WeaponFactorAssetData : ConfigAsset
{
    public List<float> weaponEvoFactor = [];
}
