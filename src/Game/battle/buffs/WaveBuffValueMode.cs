namespace Roadhold.Battle;

/// <summary>How a wave buff's value reads: <see cref="Multiple"/> is a fraction shown as a percentage.</summary>
public enum WaveBuffValueMode
{
    None = 0,
    Add = 1,
    Multiple = 2,
}
