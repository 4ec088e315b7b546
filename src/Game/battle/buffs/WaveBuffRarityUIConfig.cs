/*
 * Draws a rarity by weight and looks up its colour and card. The weights need not add up to 1,
 * since the roll is scaled by their sum.
 */
namespace Roadhold.Battle;

/// <summary>The odds and the look of each wave-buff rarity.</summary>
[ConfigFile("data/battle/wave_buff_rarities")]
public sealed class WaveBuffRarityUIConfig : ConfigAsset
{
    public WaveBuffRarityConfig[] rarityConfigs = [];

    public WaveBuffRarity GetRandomRarity()
    {
        // With weights 70, 25 and 5, an Rng.Value of 0.8 rolls 80; less 70 leaves 10, less 25
        // falls below zero, so the second entry wins.
        var roll = rarityConfigs.Sum(config => config.randomRate) * Rng.Value;
        foreach (var config in rarityConfigs)
        {
            roll -= config.randomRate;
            if (roll < 0)
                return config.rarity;
        }

        // Reached when no subtraction went below zero, as when all weights are zero; the array
        // must not be empty.
        return rarityConfigs[^1].rarity;
    }

    public Sprite? GetBgSprite(WaveBuffRarity rarity) => Find(rarity)?.bgSprite;

    public Color GetColor(WaveBuffRarity rarity) => Find(rarity)?.color ?? Color.White;

    private WaveBuffRarityConfig? Find(WaveBuffRarity rarity) => Array.Find(rarityConfigs, config => config.rarity == rarity);
}

/// <summary>One rarity's weight in the roll, its colour and its card.</summary>
public sealed class WaveBuffRarityConfig
{
    public WaveBuffRarity rarity;
    public Color color = Color.White;
    public Sprite? bgSprite;
    public float randomRate;
}
