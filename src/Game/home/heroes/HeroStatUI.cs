namespace Roadhold.Home;

/// <summary>
/// A hero's damage per second, hit points and damage. They are those of the first level, so that heroes can be compared; the
/// captions say so, as the fight's cards show the trained figures.
/// </summary>
public sealed class HeroStatUI : Component
{
    public const int ShownLevel = 1;

    private StatLableCounterUI lblDPS = null!;
    private StatLableCounterUI lblBloodNew = null!;
    private StatLableCounterUI lblDamageNew = null!;

    public static HeroStatUI Build()
    {
        var stats = new HeroStatUI();
        return Kit.Row(
                Chip(Icons.Crit, "stat_dps_base", StatLableCounterUI.Build().As(out stats.lblDPS)),
                Chip(Icons.Heart, "stat_hp_base", StatLableCounterUI.Build().As(out stats.lblBloodNew)),
                Chip(Icons.Damage, "damage_base", StatLableCounterUI.Build().As(out stats.lblDamageNew)))
            .AsRootOf(stats);
    }

    /// <summary>A well with an icon, the name of a stat and its figure.</summary>
    public static Image Chip(string icon, string term, Piece figure) =>
        Kit.Inset().Row(Kit.Icon(icon), Kit.Column(Kit.Caption(term).Left(), figure).Gap(0).Centered()).Pad(20, 12);

    public void SetData(HeroData hero)
    {
        lblBloodNew.SetStatData(hero.GetHeroBlood(ShownLevel));
        lblDamageNew.SetStatData(hero.GetHeroDamage(ShownLevel));
        UpdateDPS(hero);
    }

    public void UpdateDPS(HeroData hero) => lblDPS.SetStatData(hero.GetHeroDPS(ShownLevel) + GetPetCP(hero));

    private static double GetPetCP(HeroData hero) =>
        hero.heroDBModel is { petID: > 0 } row ? PetManager.instance.GetPetModelWithCounterID(row.petID)?.GetPetCP() ?? 0 : 0;
}
