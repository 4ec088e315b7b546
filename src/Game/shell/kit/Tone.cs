namespace Roadhold.Shell;

/// <summary>The colour of a button, which tells what kind of thing it does.</summary>
public enum Tone
{
    /// <summary>Go, buy, confirm.</summary>
    Green,

    /// <summary>Rewards.</summary>
    Gold,

    /// <summary>Danger, closing, giving up.</summary>
    Red,

    /// <summary>Videos and other side offers.</summary>
    Blue,

    /// <summary>Neutral.</summary>
    Purple,

    /// <summary>The look of a button that is switched off.</summary>
    Grey,
}
