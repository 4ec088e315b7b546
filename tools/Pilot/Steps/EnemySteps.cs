namespace Roadhold.Pilot;

/// <summary>Steps that put chosen enemies into a running fight, to watch them at work.</summary>
public static class EnemySteps
{
    /// <summary>Clears the field and heals the heroes. The fight then goes on with whatever is sent in, and never ends.</summary>
    [Step("empty-wave")]
    public static void EmptyWave(GameHarness game)
    {
        game.RunUntil(() => GameManager.Instance?.gameState == GameState.Fighting);
        GameManager.Current.enemyWaveController.ResetEnemies();
        HeroLineUpManager.PlacedHeroes.ForEach(hero => hero.ResetBlood());
        game.RunFrames();
    }

    /// <summary>Adds a campaign enemy to the wave, held back and let in again as the campaign does it.</summary>
    public static EnemyBase Send(int id, Vector2 position, double health, double damage, EnemyVariant variant = EnemyVariant.Campaign)
    {
        var wave = GameManager.Current.enemyWaveController;
        var enemy = Templates.Get(EnemyCatalog.PathOf(variant, id)).Instantiate(position, parent: wave.Node).Require<EnemyBase>();
        (enemy._enemyStat.blood, enemy._enemyStat.damage) = (health, damage);
        enemy.OnInits();
        enemy._enemyHeathUI.SetupHeroInfoUI(health);
        enemy.Node.SetActive(false).SetActive(true);
        wave.enemyList.Add(enemy);
        return enemy;
    }

    [Step("enemy")]
    private static void Enemy(GameHarness game, int id, float x, float y, int health = 5000) => Send(id, new Vector2(x, y), health, damage: 2);

    /// <summary>Sends in that many ordinary enemies of every kind, spread over the road.</summary>
    [Step("crowd")]
    private static void Crowd(GameHarness game, int count)
    {
        var kinds = EnemyCatalog.All.Where(record => !record.IsBoss).ToList();
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2(Rng.Range(1f, 20f), Rng.Range(BattlefieldPieces.BottomLane, BattlefieldPieces.TopLane));
            Send(kinds[i % kinds.Count].Id, place, health: 1e9, damage: 0);
        }
    }

    /// <summary>Hits every enemy down to a percentage of its health; 0 kills.</summary>
    [Step("wound-enemies")]
    private static void Wound(GameHarness game, int percent)
    {
        foreach (var enemy in GameManager.Current.enemyWaveController.enemyList.ToArray())
        {
            enemy._enemyStat.blood = enemy.maxBlood * percent / 100;
            enemy.TakeDamage(null, 1, isCrit: false);
        }
    }
}
