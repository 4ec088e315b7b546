namespace Roadhold.Battle;

/// <summary>The enemies of the rush run, how thickly they stand, and how the jeep goes through them.</summary>
[ConfigFile("data/battle/rush")]
public sealed class RushLevelAssetData : ConfigAsset
{
    public List<EnemyReference> dudivoList = [];
    public List<EnemyReference> bossList = [];

    /// <summary>The piece of road that each zombie gets.</summary>
    public Vector2 averageEnemySize;
    public float jeepSpeed;
    public Vector2 throwImpulse;
    public float throwSpread;

    /// <summary>The higher, the more zombies go under the wheels instead of over the plough.</summary>
    public float runOverLine;
}
