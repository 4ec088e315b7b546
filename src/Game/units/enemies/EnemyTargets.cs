using System.Diagnostics.CodeAnalysis;

namespace Roadhold.Units;

/// <summary>Whom enemies can go for: the line-up, and the jeep through its stand-in hero.</summary>
public static class EnemyTargets
{
    public static IReadOnlyList<HeroBase> Heroes => HeroLineUpManager.Instance._heroLineUpGroup.GetTargetableHeroes();

    public static HeroBase? JeepHero => GameManager.Instance?.gameplayController.jeep.OrNull()?.fakeHero;

    public static bool IsLiving([NotNullWhen(true)] HeroBase? hero) => hero.IsAlive() && !hero.IsDie();

    /// <summary>The living hero that a collider belongs to, if any.</summary>
    public static HeroBase? LivingHeroOf(Collider collider) =>
        collider.Node.Tag == GameConstant.HeroesTag && collider.Get<HeroBase>() is var hero && IsLiving(hero) ? hero : null;

    public static HeroBase? NearestHero(Vector2 position)
    {
        var heroes = Heroes;
        HeroBase? nearest = null;
        for (var i = 0; i < heroes.Count; i++)
        {
            if (nearest is null || Vector2.Distance(position, heroes[i].Position) < Vector2.Distance(position, nearest.Position))
                nearest = heroes[i];
        }

        return nearest;
    }

    /// <summary>Refills <paramref name="targets"/> with the targetable heroes and, while it stands, the jeep.</summary>
    public static void CollectWithJeep(List<HeroBase> targets)
    {
        targets.Clear();
        targets.AddRange(Heroes);
        if (JeepHero is var jeep && IsLiving(jeep) && !targets.Contains(jeep))
            targets.Add(jeep);
    }
}
