using Xunit.Abstractions;

namespace Roadhold.Tests;

/// <summary>
/// Weighs the catalogue as the game itself counts it: at every rank, every hero and weapon stays near the middle of its
/// peers, and no weapon leads at every rank. Weapon types trade damage for reach, spread and magazine within that band.
/// </summary>
public sealed class RankBalanceTests(ITestOutputHelper output) : SaveTest
{
    private const double MostAboveMedian = 1.35;
    private const double LeastOfMedian = 0.7;

    private static IEnumerable<int> Ranks(List<EvolutionLevel> ranks) => Enumerable.Range(1, ranks.Count);

    [Fact]
    public void EveryWeaponStaysNearTheMiddleOfItsRankAtEveryLevel()
    {
        var weapons = Hub.lisItemWeaponModel;
        var leaders = new HashSet<int>();
        var outliers = new List<string>();
        foreach (var rank in Ranks(weapons[0].evolutionList))
        {
            var cap = weapons[0].GetEvolution(rank).maxLevel;
            Assert.All(weapons, weapon => Assert.Equal(cap, weapon.GetEvolution(rank).maxLevel));
            var atCap = Array.Empty<(string, double)>();
            for (var level = 1; level <= cap; level++)
            {
                var dps = weapons.Select(weapon => (weapon.name, WeaponDps(weapon, rank, level))).ToArray();
                outliers.AddRange(Outliers($"weapon rank {rank} level {level}", dps));
                atCap = dps;
            }
            Report($"weapon rank {rank} level {cap}", atCap);
            leaders.Add(weapons[Array.IndexOf(atCap, atCap.MaxBy(entry => entry.Item2))].itemID);
        }
        Assert.Empty(outliers);
        Assert.True(leaders.Count > 1, $"one weapon leads at every rank: {string.Join(", ", leaders)}");
    }

    [Fact]
    public void EveryHeroStaysNearTheMiddleOfItsRank()
    {
        var heroes = Hub.listMainCharacter.listCharacters;
        var outliers = new List<string>();
        foreach (var rank in Ranks(heroes[0].evolutionList))
        {
            var cap = heroes[0].evolutionList[rank - 1].maxLevel;
            foreach (var level in new[] { 1, cap })
            {
                // Damage per second times health: a tank may hit softer and a glass cannon may fall sooner.
                var worth = heroes.Select(hero => (hero.name, HeroWorth(hero, rank, level))).ToArray();
                Report($"hero rank {rank} level {level}", worth);
                outliers.AddRange(Outliers($"hero rank {rank} level {level}", worth));
            }
        }
        Assert.Empty(outliers);
    }

    // The damage per second that a plain hero of fixed stats gets from the weapon, as the heroes page shows it.
    private static double WeaponDps(ItemModel weapon, int rank, int level)
    {
        var carried = weapon.Copy();
        carried.evolutionLevel = rank;
        carried.level = level;
        var stats = new HeroData
        {
            curHero = new CharacterModel
            {
                evolutionLevel = 1,
                level = 1,
                evolutionList = [new() { damage = 100, atkRate = 1, blood = 100 }],
            },
            currenWpModel = carried,
        };
        return stats.GetHeroDPS();
    }

    // Without a weapon, whose passive bonus would favour the heroes of its type; any one weapon scales all alike.
    private static double HeroWorth(CharacterModel hero, int rank, int level)
    {
        var ranked = hero.Copy();
        ranked.evolutionLevel = rank;
        ranked.level = level;
        var stats = new HeroData { curHero = ranked };
        return stats.GetHeroDamage() * stats.GetHeroAtkRate() * stats.GetHeroBlood();
    }

    private static IEnumerable<string> Outliers(string where, (string Name, double Value)[] entries)
    {
        var median = Median(entries.Select(entry => entry.Value));
        return entries.Where(entry => entry.Value > median * MostAboveMedian || entry.Value < median * LeastOfMedian)
            .Select(entry => $"{where}: {entry.Name} {entry.Value / median:0.00} of the median {median:0}");
    }

    private void Report(string where, (string Name, double Value)[] entries)
    {
        var median = Median(entries.Select(entry => entry.Value));
        output.WriteLine($"{where}: median {median:G4}; " + string.Join(", ", entries.Select(entry => $"{entry.Name} {entry.Value / median:0.00}")));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
