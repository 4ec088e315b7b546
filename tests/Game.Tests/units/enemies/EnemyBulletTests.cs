/*
 * Fires enemy shots straight at the hero, with no enemy involved, and checks their hits, their
 * side effects and their return to the pools. Shots come from EnemyShot.Of, start at a muzzle
 * given relative to the hero, and are followed through the recorded hits and the pools' spawned
 * counts.
 */
namespace Roadhold.Tests;

public sealed class EnemyBulletTests : EnemyFight
{
    [Fact]
    public void EveryKindHitsExactlyOnceFromNearAndFarAndLeavesNothingBehind()
    {
        // A second collider on the hero gives each shot two things to touch, yet it may hit only
        // once.
        Hero.Node.Add(new CircleCollider { IsTrigger = true, Radius = 0.8f, Offset = Hero.GetCenter() - Hero.Position });
        var hits = RecordHits(Hero);
        // Acid goes on burning after it lands, so it has a test of its own.
        foreach (var kind in Enum.GetValues<EnemyBulletKind>().Where(kind => kind != EnemyBulletKind.Acid))
        {
            foreach (var muzzle in new Vector2[] { new(1.5f, 4), new(5, -2), new(12, -1) })
            {
                EnemyShot.Of(kind).Fire(Hero.Position + muzzle, Hero, 1, isCritical: false);
                Game.RunSeconds(3);
                Assert.True(hits is [1], $"{kind} from {muzzle} hit {hits.Count} times");
                hits.Clear();
            }
        }

        Assert.Equal((0, 0), (PlayerBullet.Pool.SpawnedCount, Effects.Pool.SpawnedCount));
    }

    [Fact]
    public void ASnowballStunsItsHeroAndIsHarmlessOnceThatHeroIsGone()
    {
        var snow = EnemyShot.Of(EnemyBulletKind.Snow);
        snow.Fire(Hero.Position + new Vector2(4, 2), Hero, 1, isCritical: false);
        Game.RunUntil(() => Hero.isStunned, 2);

        snow.Fire(Hero.Position + new Vector2(4, 2), Hero, 1, isCritical: false);
        // The hero goes while the snowball is in flight, so the shot must find its way back to the
        // pool without a target.
        Hero.Node.Destroy();
        Game.RunUntil(() => PlayerBullet.Pool.SpawnedCount == 0, 1);
    }

    [Fact]
    public void AcidBurnsOnceASecondUntilTheHeroLeavesOrThePoolDries()
    {
        var hits = RecordHits(Hero);
        EnemyShot.Of(EnemyBulletKind.Acid).Fire(Hero.Position + new Vector2(5, 2), Hero, 20, isCritical: false);
        Game.RunUntil(() => hits.Count == 3, 4);
        Hero.Position += new Vector2(0, 5);
        Game.RunUntil(() => !IsShown("acidPool"), 4);
        // The landing deals 20 and each burn 3, which is 15 percent of it. After the hero steps
        // out, no further hit may come before the pool dries.
        Assert.Equal([20, 3, 3], hits);
    }
}
