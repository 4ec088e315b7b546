namespace Roadhold.Units;

/// <summary>A hero's battle template and portraits, keyed by its avatar.</summary>
public sealed class HeroMapping
{
    public Sprite HeroSprite = null!;
    public Sprite HeroDeadSprite = null!;
    public string HeroPrefab = "";
}

/// <summary>Finds what the battle needs of a hero by its avatar.</summary>
[ConfigFile("data/hero_units")]
public sealed class InGameHeroAssetData : ConfigAsset
{
    public List<HeroMapping> heroMappings = [];

    public Template? GetHeroPrefabByAvatar(Sprite? heroAvatarSprite) =>
        Find(heroAvatarSprite) is { } mapping ? Templates.Find(mapping.HeroPrefab) : null;

    public Sprite? GetHeroSpriteByAvatar(Sprite? heroAvatarSprite, bool isDead) =>
        isDead ? Find(heroAvatarSprite)?.HeroDeadSprite : Find(heroAvatarSprite)?.HeroSprite;

    private HeroMapping? Find(Sprite? avatar) => heroMappings.Find(mapping => mapping.HeroSprite == avatar);
}
