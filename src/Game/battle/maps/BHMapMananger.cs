namespace Roadhold.Battle;

/// <summary>Shows the picture of the map on which the boss hunt takes place.</summary>
public sealed class BHMapMananger : MapManager
{
    public int _currentMapIDIndex;
    public MapAssetData _mapManifest = null!;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public MapAssetData GetMapManifest() => _mapManifest;

    public override void OnInits() => bGParallax.Setup(_mapManifest, _currentMapIDIndex);
}
