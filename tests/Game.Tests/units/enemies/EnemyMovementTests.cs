/*
 * Checks where enemies walk and whom they attack in the campaign, hunt and idle variants, and that
 * the rush templates stay small and without abilities. The walking tests send enemies in and wait
 * for a position, a state or lost health; the template test reads the prototypes without sending
 * anything.
 */
namespace Roadhold.Tests;

public sealed class EnemyMovementTests : EnemyFight
{
    [Fact]
    public void ACampaignEnemyKeepsItsLaneThenTakesTheHeroAndLastTheJeep()
    {
        var enemy = Send("commuter", 10);
        enemy.Position = enemy.Position with { Y = 3 };
        Game.RunUntil(() => enemy.Position.X < 2.6f);
        // The comparison is exact: until this point the enemy may not drift out of its lane at
        // all.
        Assert.Equal(3, enemy.Position.Y);

        Game.RunUntil(() => Hero.currentHpRate < 1);
        // It stops as soon as the hero is in reach, at most 0.15 beyond its attack range.
        Assert.InRange(Vector2.Distance(enemy.Position, Hero.Position) - enemy._enemyStat.attackRange, 0, 0.15f);

        Hero.TakeDamage(1e9, false);
        Game.RunUntil(() => Jeep.currentHpRate < 1);
    }

    [Fact]
    public void AQueueInOneLaneSpreadsRoundTheHeroPastAShooter()
    {
        Send("slurper", 5)._enemyStat.damage = 0;
        var queue = Enumerable.Range(0, 3).Select(i => Send("commuter", 7 + i)).ToList();
        // Without damage the hero outlives the wait, so the enemies keep the same target while
        // they spread out.
        queue.ForEach(enemy => enemy._enemyStat.damage = 0);
        Game.RunUntil(() => queue.TrueForAll(enemy => enemy._enemyState == EnemyState.Attack), 20);
    }

    [Theory]
    [InlineData("commuter")]
    [InlineData("chef")]
    public void AHuntEnemyReachesItsHero(string key)
    {
        Send(key, 9, EnemyVariant.Hunt);
        Game.RunUntil(() => Hero.currentHpRate < 1, 15);
    }

    [Fact]
    public void EveryIdleEnemyEndsItsWalkWhereItCanBeShot()
    {
        // The range to which a sandstorm cuts the hero's attack; a boss that stopped farther away
        // could not be shot.
        const float SandstormReach = 6.6f;
        foreach (var record in EnemyCatalog.All)
        {
            var enemy = Send(record.Key, 0, EnemyVariant.Idle);
            enemy.Position = new Vector2(11.5f, BattlefieldPieces.BottomLane);
            // Send has cleared this flag, so the wait ends only when the enemy's own walk sets it.
            Game.RunUntil(() => enemy._isReady, 5);
            Assert.Contains(enemy, MapManager.Instance.bGCombatBox.enemyInRange);
            // This reads as "if it brings a sandstorm, it is within reach"; enemies without that
            // trait pass at once.
            Assert.True(!record.Traits.Contains(EnemyTrait.Sandstorm) || Vector2.Distance(enemy.Position, Hero.Position) < SandstormReach);
            // Each enemy is checked on an empty field, so that one sandstorm does not carry over
            // to the next.
            EnemySteps.EmptyWave(Game);
        }
    }

    [Fact]
    public void RushTemplatesAreSmallAndPlain()
    {
        foreach (var record in EnemyCatalog.All)
        {
            var enemy = Templates.Get(EnemyCatalog.PathOf(EnemyVariant.Rush, record.Id)).Prototype.Require<EnemyBase>();
            Assert.Empty(enemy._enemyAbilities);
            Assert.Equal(record.IsBoss, enemy.isBoss);
            // The limit is on half the diagonal of the collider's bounds, not on its width or
            // height.
            Assert.All(enemy.Node.GetAllInChildren<Collider>(), collider => Assert.InRange(collider.Bounds.Extents.Length(), 0, 1.25f));
        }
    }
}
