namespace Roadhold.Data;

/// <summary>The badge of each hero class.</summary>
[ConfigFile("data/hero_classes")]
public sealed class HeroTypeAssetData : ConfigAsset
{
    public List<HeroTypeConfig> heroTypeSpriteList = [];

    public Sprite GetHeroTypeSprite(CharacterType type) => heroTypeSpriteList.First(entry => entry.type == type).Image;
}

/// <summary>One class and its badge.</summary>
public sealed record HeroTypeConfig(CharacterType type, Sprite Image);
