namespace Roadhold.Units;

/// <summary>What one enemy's templates are built from. Its stats hold wherever a mode does not set its own.</summary>
public sealed record EnemyRecord(int Id, string Key, int Zone, float Height, float Width, float Range)
{
    public bool IsBoss { get; init; }

    public double Health { get; init; }

    public double Damage { get; init; }

    public float AttackSpeed { get; init; }

    public float MoveSpeed { get; init; }

    /// <summary>What it shoots; a melee enemy has none.</summary>
    public EnemyBulletKind? Bullet { get; init; }

    public IReadOnlyList<EnemyTrait> Traits { get; init; } = [];

    public string RigName => $"enemies/{Key}";

    public bool KeepsItsDistance => Bullet is not null || Traits.Contains(EnemyTrait.FrostBarrage);
}

/// <summary>The abilities and boss skills that a record can ask for.</summary>
public enum EnemyTrait
{
    ArmorAura,
    SpeedAura,
    GroupHeal,
    LifeSteal,
    Dash,
    WarDrum,
    Grenade,
    WideSlash,
    SnowBall,
    AcidShot,
    Critical,
    FrostBarrage,
    LastStand,
    Rage,
    Regen,
    Sandstorm,
}
