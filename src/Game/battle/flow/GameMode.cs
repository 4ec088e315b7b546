namespace Roadhold.Battle;

/// <summary>The ways to play; each has a home scene of its own.</summary>
public enum GameMode
{
    Idle = 0,
    Campaign = 1,
    Rush = 2,
}
