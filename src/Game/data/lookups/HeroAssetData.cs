namespace Roadhold.Data;

/// <summary>The art of each hero.</summary>
[ConfigFile("data/hero_art")]
public sealed class HeroAssetData : ConfigAsset
{
    public List<HeroConfig> listKillIconModel = [];

    public HeroConfig? GetHeroconfig(int heroId) => listKillIconModel.Find(hero => hero.heroID == heroId);

    public Sprite GetHeroIconSprite(int heroId) => Require(heroId).heroSpr;

    public Sprite? GetSkillIcon(int heroId, int skillID) => GetHeroconfig(heroId)?.listSprSkill.ElementAtOrDefault(skillID - 1);

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public string[] GetHeroIdleAnim(int heroId) => Require(heroId).gunIdleOutGameAnim;

    public string GetSkeletonData(int heroId) => Require(heroId).skeletonDataAsset;

    private HeroConfig Require(int heroId) => listKillIconModel.First(hero => hero.heroID == heroId);
}

/// <summary>One hero's portrait, rig and skill icons.</summary>
public sealed class HeroConfig
{
    public string skinHero = "skin_1";
    public int heroID;
    public Sprite heroSpr = null!;

    /// <summary>The name of the rig.</summary>
    public string skeletonDataAsset = "";
    public List<Sprite> listSprSkill = [];

    /// <summary>The idle clips outside a fight, by the weapon's <see cref="ItemModel.gunSkinID"/> minus 1.</summary>
    public string[] gunIdleOutGameAnim = ["rifle_idle", "pistol_idle"];
}
