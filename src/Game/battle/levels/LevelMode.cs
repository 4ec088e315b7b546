namespace Roadhold.Battle;

/// <summary>The difficulty that picks a level's drop rates.</summary>
public enum LevelMode
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
