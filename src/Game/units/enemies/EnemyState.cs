namespace Roadhold.Units;

/// <summary>What an enemy is doing. Only a new spawn leaves <see cref="Die"/>.</summary>
public enum EnemyState
{
    Move,
    Idle,
    Attack,
    Die,
}
