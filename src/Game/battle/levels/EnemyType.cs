namespace Roadhold.Battle;

/// <summary>Whether an enemy definition describes a boss.</summary>
public enum EnemyType
{
    Enemy = 0,
    Boss = 1,
}
