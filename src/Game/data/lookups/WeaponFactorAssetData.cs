namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A factor per weapon rank.</summary>
public sealed class WeaponFactorAssetData : ConfigAsset
{
    public List<float> weaponEvoFactor = [];
}
