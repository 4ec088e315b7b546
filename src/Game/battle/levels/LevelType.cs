namespace Roadhold.Battle;

/// <summary>The kind of a campaign level; the HUD marks the big-boss ones.</summary>
public enum LevelType
{
    Normal = 0,
    MiniBoss = 1,
    bigBoss = 2,
    LineUp = 3,
    Free = 4,
    Endless = 5,
}
