namespace Roadhold.Home;

/// <summary>The art and words that the home screens show for a hero.</summary>
public static class HeroLooks
{
    public static HeroAssetData Art => GameAssetDataManager.Get<HeroAssetData>();

    extension(CharacterModel hero)
    {
        public int RankIndex => hero.GetEvolution().evolutionID - 1;

        public Sprite ClassIcon => GameAssetDataManager.Get<HeroTypeAssetData>().GetHeroTypeSprite(hero.characterTypes);

        public string ClassTerm => hero.characterTypes.ToString().ToLowerInvariant();
    }

    /// <summary>A rank's name with the word for rank, such as "Epic Rank".</summary>
    public static string RankTitle(int rankIndex) => Localization.Format("rank_title", Armory.Ranks.GetName(rankIndex));
}
