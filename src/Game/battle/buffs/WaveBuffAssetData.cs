namespace Roadhold.Battle;

/// <summary>The catalogue of wave buffs.</summary>
[ConfigFile("data/battle/wave_buffs")]
public sealed class WaveBuffAssetData : ConfigAsset
{
    public List<WaveBuffConfig> buffs = [];

    public IReadOnlyList<WaveBuffConfig> Buffs => buffs;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public WaveBuffConfig? GetBuff(int buffId) => buffs.Find(buff => buff.buffId == buffId);
}
