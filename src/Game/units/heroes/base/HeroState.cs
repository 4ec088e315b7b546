namespace Roadhold.Units;

/// <summary>What a hero is doing. <see cref="Die"/> and <see cref="Revive"/> both count as dead.</summary>
public enum HeroState
{
    Run,
    Idle,
    Attack,
    Die,
    Revive,
    Skill,
    Victory,
}
