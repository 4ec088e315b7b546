namespace Roadhold.Data;

/// <summary>The name, colour and card backgrounds of each rank. An index is the rank minus 1.</summary>
[ConfigFile("data/ranks")]
public sealed class EvolutionAssetData : ConfigAsset
{
    public Sprite imgRareBoder = null!;
    public List<EvolutionAssetConfig> configList = [];

    public Sprite GetImgRareBg(int index) => configList[index].bgRank;

    public Sprite GetImgHeroRareBg(int index) => configList[index].heroBgRank;

    public Color GetColor(int index) => configList[index].color;

    /// <summary>The rank's name, translated.</summary>
    public string GetName(int index) => Localization.Get(configList[index].name);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Sprite GetImgRareBoder() => imgRareBoder;
}

/// <summary>How one rank looks.</summary>
public sealed record EvolutionAssetConfig(string name, Sprite bgRank, Sprite heroBgRank, Color color);
