namespace Roadhold.Units;

/// <summary>Keeps a hidden unit of every owned hero, for the boss hunt's desk to place.</summary>
public class BHHeroUnitManager : HeroUnitManager
{
    private readonly Dictionary<int, Node> heroObjectDicsByID = [];

    public override void OnInits()
    {
        UpdateHeroData();
        LoadSavedLevels();
        LoadHeroObjects();
    }

    public virtual void LoadHeroObjects() =>
        currentHeroOwns.ForEach(hero => heroObjectDicsByID[hero.charID] = CreateHero(hero.charID).Node.SetActive(false));

    public Node GetHeroObject(int charID) => heroObjectDicsByID[charID];
}
