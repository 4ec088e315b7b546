namespace Roadhold.Battle;

/// <summary>What the battlefield is doing.</summary>
public enum GameState
{
    /// <summary>The fight is held: a buff pick, the prestige panel, a finished level or a scene switch.</summary>
    None = 0,

    /// <summary>The start screen is up and the line-up can be edited.</summary>
    Setup = 1,

    /// <summary>The team drives on; enemies already move.</summary>
    Running = 2,

    /// <summary>Everyone moves and shoots.</summary>
    Fighting = 3,
}
