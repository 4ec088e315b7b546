namespace Roadhold.Tests;

/// <summary>A campaign fight with the starter hero and no enemies but those that a test sends in. Nobody shoots at them.</summary>
public abstract class EnemyFight : IDisposable
{
    protected const double Health = 1000;
    protected const double Damage = 4;

    protected EnemyFight()
    {
        Game.Play("skip-tutorials\nscene HomeSceneCampaign\nclick btnStartLevel\nempty-wave");
        Hero = HeroLineUpManager.PlacedHeroes[0];
    }

    protected GameHarness Game { get; } = new();

    protected HeroBase Hero { get; }

    protected static HeroBase Jeep => EnemyTargets.JeepHero!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The hits that a hero takes from now on, before its armour, each rounded to a tenth.</summary>
    protected static List<double> RecordHits(HeroBase hero)
    {
        var hits = new List<double>();
        var before = hero.currentHpRate;
        hero.OnTakeDamge += after =>
        {
            hits.Add(Math.Round((before - after) * hero.MaxHp / (1 - (hero.heroData.GetHeroArmor(-1) / 100)), 1));
            before = after;
        };
        return hits;
    }

    protected static bool IsShown(string nodeName) => Scenes.Root.Subtree().Any(node => node.Name == nodeName && node.ActiveInHierarchy);

    protected static void Kill(EnemyBase enemy) => enemy.TakeDamage(null, 100 * Health, isCrit: false);

    /// <summary>Sends in an enemy level with the hero, <paramref name="distance"/> in front of it.</summary>
    protected EnemyBase Send(string key, float distance, EnemyVariant variant = EnemyVariant.Campaign)
    {
        var id = EnemyCatalog.All.Single(record => record.Key == key).Id;
        var enemy = EnemySteps.Send(id, Hero.Position + new Vector2(distance, 0), Health, Damage, variant);
        enemy._isReady = false;
        return enemy;
    }

    protected EnemyBase Stand(string key, float distance)
    {
        var enemy = Send(key, distance);
        enemy._enemyStat.moveSpeed = 0;
        return enemy;
    }
}
