namespace Roadhold.Battle;

/// <summary>The waves of a boss-hunt map.</summary>
public sealed class EnemySpawnAssetData
{
    public List<EnemySpawn> EnemySpawnPattern = [];
}

/// <summary>One boss-hunt wave: how many of which templates, and how their stats are scaled.</summary>
public sealed class EnemySpawn
{
    public float HP_Scale = 1;
    public float DMG_Scale = 1;
    public float DEF_Scale = 1;
    public float AS_Scale = 1;
    public float MS_Scale = 1;
    public int FooderNumber;
    public string[] FooderPrefabs = [];
    public int BossNumber;
    public string[] BossPrefabs = [];
}
