namespace Roadhold.Units;

/// <summary>The battle scene's way to its line-up.</summary>
public sealed partial class HeroLineUpManager : Component
{
    /// <summary>The slot under a dragged desk card.</summary>
    public HeroLineUp? CurrentRayHeroLineUp;

    public int _maxHeroInLineUp;
    public HeroLineUpGroup _heroLineUpGroup = null!;

    public static HeroLineUpManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The heroes of the loaded scene's line-up in slot order, the dead ones too.</summary>
    public static List<HeroBase> PlacedHeroes => Instance?._heroLineUpGroup.Heroes ?? [];

    public HeroLineUpGroup GetHeroLineUpGroup() => _heroLineUpGroup;

    public bool IsHasLineUpSlot() => _heroLineUpGroup.Heroes.Count < _maxHeroInLineUp;

    public void SetCurrentHeroRayLineUp(HeroLineUp? heroLineUp)
    {
        CurrentRayHeroLineUp?.ResetSpriteStateColor();
        CurrentRayHeroLineUp = heroLineUp;
    }

    protected override void Awake() => Instance = this;
}
