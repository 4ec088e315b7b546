namespace Roadhold.Units;

/// <summary>Knows the player's heroes in a battle scene and makes their units.</summary>
public class HeroUnitManager : Component
{
    protected List<CharacterModel> currentHeroOwns = [];

    private readonly InGameHeroAssetData _heroPrefabsMapping = GameAssetDataManager.Get<InGameHeroAssetData>();

    public static HeroUnitManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public virtual void OnInits() => UpdateHeroData();

    public virtual void UpdateHeroData() => currentHeroOwns =
        [.. GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters
            .Where(hero => hero.isOwner).OrderBy(hero => hero.charID)];

    public List<CharacterModel> GetCurrentCharacterModels() => currentHeroOwns;

    public Sprite? GetHeroSpriteByAvatar(Sprite? heroAvatarSprite, bool isDead) =>
        _heroPrefabsMapping.GetHeroSpriteByAvatar(heroAvatarSprite, isDead);

    protected override void Awake() => Instance = this;

    /// <summary>The modes share the hero models but not the levels, so each battlefield puts in those of its own mode.</summary>
    protected void LoadSavedLevels() =>
        currentHeroOwns.ForEach(hero => hero.SetLevel(GameDataManager.GetInstance().playerData.GetHeroDBModel(hero.charID)!.GetLevel()));

    /// <summary>A new unit of that hero under this manager, not set up yet.</summary>
    protected HeroBase CreateHero(int charID)
    {
        var template = _heroPrefabsMapping.GetHeroPrefabByAvatar(GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(charID));
        return (template ?? throw new InvalidOperationException($"Hero {charID} has no battle template.")).Instantiate<HeroBase>(Node);
    }
}
