/*
 * Checks the guns in a fight against sturdy or short-lived dummies: damage, penetration, blasts,
 * bullet size, rate of fire and reload. The constructor fields a single hero, and each test arms
 * it with a weapon by id. Tests that need one exact shot use FireOnce, which takes control away
 * from the hero; the others let the hero fire by itself.
 */
namespace Roadhold.Tests;

public sealed class GunTests : SparringTest
{
    private const int Punker = 2;

    public GunTests() => Field(Punker);

    [Fact]
    public void EveryWeaponKillsAndLeavesNothingBehind()
    {
        var weapons = GameAssetDataManager.Get<ItemAssetData>().listItemModel;
        // The weapons must cover each bullet type, or the loop below would pass without having
        // tried one of them.
        Assert.Equal(Enum.GetValues<BulletType>(), weapons.Select(weapon => weapon.bulletModel.bulletType).Distinct().Order());
        foreach (var weapon in weapons)
        {
            HeroSteps.Arm(Game, 1, weapon.itemID);
            // The damage is read after arming, so each dummy lasts about three hits of the weapon
            // in hand.
            var dummy = Dummy(7, health: 3 * Hero.heroData.GetHeroDamage());
            Assert.True(Game.TryRunUntil(dummy.IsEnemyDie, seconds: 8), weapon.name);
        }

        // Time for the last shots and effects to return to their pools.
        Game.RunSeconds(2);
        AssertFieldIsClear();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void PenetrationHitsARowWithFallingDamage(int weaponId, bool penetrates)
    {
        HeroSteps.Arm(Game, 1, weaponId);
        if (penetrates)
        {
            Waves.waveWeaponBuff.AddPenetration(0.5f);
        }

        EnemyBase[] row = [Dummy(4), Dummy(6), Dummy(8)];
        FireOnce(row[0]);
        // Each enemy passed leaves half the damage: 1, then 0.5, then 0.25. Without penetration
        // the bullet ends at the first.
        double[] shares = penetrates ? [1, 0.5, 0.25] : [1, 0, 0];
        Assert.Equal(shares, row.Select(enemy => Math.Round(DamageTo(enemy) / DamageTo(row[0]), 3)));
    }

    [Fact]
    public void AMissileExplodesOnceHoweverManyCollidersItTouches()
    {
        HeroSteps.Arm(Game, 1, 6);
        // Rules out critical hits, which would blur the ratio below.
        Hero.heroData.AddCritRateBuff(-1000);
        var dummy = Dummy(5);
        FireOnce(dummy);

        // One blast, which counts the enemy's two colliders at the most.
        Assert.InRange(Math.Round(DamageTo(dummy) / Hero.heroData.GetHeroDamage(), 3), 1, 2);
    }

    [Fact]
    public void ABulletLastFiredLargeIsItsOwnSizeForAnotherGun()
    {
        HeroSteps.Arm(Game, 1, 3);
        var dummy = Dummy(5);
        Hero.curHeroBehavior!.SetBulletScale(2);
        FireOnce(dummy);
        // The pool holds a single bullet, so the second shot has to reuse this very node, still
        // carrying the size it was given.
        var bullet = Assert.Single(PlayerBullet.Pool.Node.Children);
        Assert.Equal(2, bullet.LocalScale.X);

        HeroSteps.Arm(Game, 1, 3);
        FireOnce(dummy);
        Assert.Equal(1, bullet.LocalScale.X);
    }

    [Fact]
    public void ShotsKeepTheAttackRateAndPauseForTheReload()
    {
        HeroSteps.Arm(Game, 1, 2);
        Dummy(5);
        Game.RunUntil(() => Hero.bulletShotRemain < Hero.Weapon.numbBullet);
        var firstShot = Time.Now;
        Game.RunUntil(() => Hero.isReloadingWeapon);
        // A magazine of n shots has n - 1 pauses between the first and the last: 10 shots at 5 a
        // second would take 1.8 seconds.
        Assert.Equal((Hero.Weapon.numbBullet - 1) / Hero.heroData.GetHeroAtkRate(), Time.Now - firstShot, 0.05f);

        var emptied = Time.Now;
        Game.RunUntil(() => Hero.bulletShotRemain > 0);
        Assert.Equal(Hero.Weapon.reloadTime, Time.Now - emptied, 0.05f);
    }

    /// <summary>
    /// Fires exactly one shot. The hero is disabled first so that it doesn't shoot on its own, and
    /// it stays disabled afterwards. The waits give it time to turn to the target and the bullet
    /// time to land.
    /// </summary>
    private void FireOnce(EnemyBase target)
    {
        Hero.Enabled = false;
        Hero.curHeroBehavior!.SetTarget(target);
        Hero.curHeroBehavior.Aim();
        Game.RunSeconds(0.2f);
        Hero.curHeroBehavior.ShotBullet(Hero.heroData, Hero.Weapon);
        Game.RunSeconds(2);
    }
}
