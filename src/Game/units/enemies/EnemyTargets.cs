/*
 * Answers who can be attacked, asking the line-up anew for its targetable heroes at each search.
 * NearestHero and RandomHero dispose of the rented list before they return, and give null when it
 * holds nobody. RentHeroesAndJeep hands the list itself over, so its caller has to dispose of it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Roadhold.Units;

/// <summary>Whom enemies can go for: the line-up, and the jeep through its stand-in hero.</summary>
public static class EnemyTargets
{
    public static HeroBase? JeepHero => GameManager.Instance?.gameplayController.jeep.OrNull()?.fakeHero;

    public static bool IsLiving([NotNullWhen(true)] HeroBase? hero) => hero.IsAlive() && !hero.IsDie();

    /// <summary>The living hero that a collider belongs to, if any.</summary>
    public static HeroBase? LivingHeroOf(Collider collider) =>
        collider.Node.Tag == GameConstant.HeroTag && collider.Get<HeroBase>() is var hero && IsLiving(hero) ? hero : null;

    public static HeroBase? NearestHero(Vector2 position)
    {
        using var heroes = RentHeroes();
        HeroBase? nearest = null;
        foreach (var hero in heroes)
        {
            // The comparison is strict, so of two heroes at the same distance the one listed first
            // wins.
            if (nearest is null || Vector2.Distance(position, hero.Position) < Vector2.Distance(position, nearest.Position))
            {
                nearest = hero;
            }
        }

        return nearest;
    }

    public static HeroBase? RandomHero()
    {
        using var heroes = RentHeroes();
        return heroes.Items.Count > 0 ? Rng.Pick(heroes.Items) : null;
    }

    /// <summary>The targetable heroes and, while it stands, the jeep.</summary>
    public static Scratch<HeroBase> RentHeroesAndJeep()
    {
        var targets = RentHeroes();
        // The line-up may already have listed the jeep's hero; the Contains test keeps it from
        // being a target twice.
        if (JeepHero is var jeep && IsLiving(jeep) && !targets.Items.Contains(jeep))
        {
            targets.Items.Add(jeep);
        }

        return targets;
    }

    private static Scratch<HeroBase> RentHeroes()
    {
        var heroes = Scratch<HeroBase>.Rent();
        HeroLineUpManager.Instance?._heroLineUpGroup.GetTargetableHeroes(heroes.Items);
        return heroes;
    }
}
