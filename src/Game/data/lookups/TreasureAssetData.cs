namespace Roadhold.Data;

/// <summary>The picture of each crate, by crate id, and of a crate key.</summary>
[ConfigFile("data/crate_art")]
public sealed class TreasureAssetData : ConfigAsset
{
    public Sprite imgKey = null!;
    public List<SpriteByStringConfig> treasureSprites = [];

    public Sprite GetTreasureSprite(string key) =>
        treasureSprites.First(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Image;

    public Sprite GetTreasureSprite(int id) => GetTreasureSprite(id.ToString());

    public Sprite GetKey() => imgKey;
}

/// <summary>A sprite under a text key.</summary>
public sealed record SpriteByStringConfig(string Key, Sprite Image);
