namespace Roadhold.Units;

/// <summary>The slots of the line-up in order, and the other units that enemies may go for.</summary>
public sealed class HeroLineUpGroup : Component
{
    public readonly List<HeroLineUp> heroLineUps = [];

    private readonly List<HeroBase> additionalTargets = [];

    /// <summary>The placed heroes in slot order, the dead ones too.</summary>
    public List<HeroBase> Heroes => GetHeroLineUpsHasHero().ConvertAll(slot => slot._currentHeroInLine!);

    public List<HeroLineUp> GetHeroLineUps() => heroLineUps;

    public List<HeroLineUp> GetHeroLineUpsHasHero() => heroLineUps.FindAll(slot => slot.IsHaveHeroInLine());

    /// <summary>The living heroes in slot order, then the living extra targets; added to <paramref name="targets"/> if given.</summary>
    public List<HeroBase> GetTargetableHeroes(List<HeroBase>? targets = null)
    {
        targets ??= [];
        foreach (var slot in heroLineUps)
        {
            AddIfLiving(slot.GetHeroInLine());
        }

        additionalTargets.RemoveAll(static target => target.IsDestroyed);
        foreach (var target in additionalTargets)
        {
            AddIfLiving(target);
        }

        return targets;

        void AddIfLiving(HeroBase? hero)
        {
            if (hero is not null && !hero.IsDie() && !targets.Contains(hero))
            {
                targets.Add(hero);
            }
        }
    }

    public void RegisterTarget(HeroBase? target)
    {
        if (target is not null && !additionalTargets.Contains(target))
        {
            additionalTargets.Add(target);
        }
    }

    public void UnregisterTarget(HeroBase target) => additionalTargets.Remove(target);

    /// <summary>Dead heroes stay as they are.</summary>
    public void SetAllHeroStatus(HeroState state) => Heroes.ForEach(hero => hero.SetHeroState(state));

    public void SetAllHeroRevive() => Heroes.ForEach(hero => hero.OnRevive());

    public void ShowLineup(bool isShow)
    {
        foreach (var slot in heroLineUps)
        {
            slot.Show(isShow);
            slot.ShowAddHero(isShow);
        }
    }

    protected override void Awake()
    {
        for (var i = 0; i < heroLineUps.Count; i++)
        {
            heroLineUps[i].SetSlotIndex(i);
        }
    }
}
