namespace Roadhold.Home;

/// <summary>
/// The cards held of a hero against those that the next step takes: the unlock, or the next rank. The last rank has no need.
/// </summary>
public readonly record struct HeroCards(int Held, int? Need)
{
    public bool AreEnough => Held >= Need;

    public float Fill => Need > 0 ? (float)Held / Need.Value : 1;

    public static HeroCards Of(CharacterModel hero) => hero.isOwner ? ForNextRank(hero) : new(HeldOf(hero), hero.numbCardExchange);

    public static HeroCards ForNextRank(CharacterModel hero) =>
        new(HeldOf(hero), hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel)?.numbCardEvolution);

    public override string ToString() => $"{Held}/{Need}";

    private static int HeldOf(CharacterModel hero) => DudivoSaveGameManager.instance.GetHeroCard(hero.charID);
}
