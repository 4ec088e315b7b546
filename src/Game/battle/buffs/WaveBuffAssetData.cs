namespace Roadhold.Battle;

/// <summary>The catalogue of wave buffs.</summary>
[ConfigFile("data/battle/wave_buffs")]
public sealed class WaveBuffAssetData : ConfigAsset
{
    public List<WaveBuffConfig> buffs = [];

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public IReadOnlyList<WaveBuffConfig> Buffs => buffs;

    public WaveBuffConfig? GetBuff(int buffId) => buffs.Find(buff => buff.buffId == buffId);
}
