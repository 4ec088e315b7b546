namespace Roadhold.Battle;

/// <summary>How strong an offered wave buff turned out.</summary>
public enum WaveBuffRarity
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
