/*
 * Tests the jeep's turret, its two skills and its health in a simulated fight. The constructor
 * runs before each test, stuns the hero so that damage comes from the jeep, and fixes the skills'
 * unlock levels and strengths that the tests calculate with. Shots are counted by their sound, and
 * damage is read as the health an enemy has lost.
 */
namespace Roadhold.Tests;

public sealed class JeepTests : EnemyFight
{
    private const int Barrage = 0;
    private const int Laser = 1;

    /// <summary>
    /// Runs on for the whole test, so later checks compare with the running total.
    /// </summary>
    private int shots;

    public JeepTests()
    {
        Hero.StunHero(1000);
        (Car.GetSkillConfig(Barrage).unlockLevel, Car.GetSkillConfig(Laser).unlockLevel) = (3, 10);
        Car.GetSkillConfig(Laser).skillHandler.damagePercent = 800;
        var barrage = (TripleBarrageJeepSkillHandler)Car.GetSkillConfig(Barrage).skillHandler;
        (barrage.damagePercent, barrage.duration) = (300, 6);
        Audio.Requested += (name, _) => shots += name == Car.config.audioShoot ? 1 : 0;
    }

    private static Jeep Car => GameManager.Current.gameplayController.jeep;

    /// <summary>
    /// The node that holds the muzzle, whose rotation the laser test watches.
    /// </summary>
    private static Node Turret => Car.GetSpawnBulletTrans().Parent!;

    [Fact]
    public void TheTurretFiresOnceASecondWithinACappedRange()
    {
        var enemy = Prey(7);
        Game.RunSeconds(5);
        Assert.Equal(5, shots);

        // The enemy has not been moved, so the count staying at 5 shows that the limit has put it
        // out of reach.
        HeroAttackRangeLimit.Set(Car, 10);
        Game.RunSeconds(3);
        Assert.Equal(5, shots);
        Assert.Equal(5 * Car.GetBuffedDamage(), Health - enemy._enemyStat.blood, 0.01);
    }

    [Fact]
    public void TheBarGrowsWithTheLevelAndALevelUpRefillsTheJeep()
    {
        Game.Play("expect-no JeepSkill1\njeep-level 3\nexpect JeepSkill1\nexpect-no JeepSkill2\nhurt-jeep 20");
        // At level 3 the laser is still locked until 10, so this call must not start a cooldown.
        Car.ActiveSkill(Laser);
        Assert.Equal(0, Car.GetSkillCooldownRate(Laser));

        Game.Play("jeep-level 10\nexpect JeepSkill2\nexpect-no JeepSkill1[2]");
        Assert.Equal((1, 0), (Jeep.currentHpRate, Car.currentJeepSpriteIndex));
    }

    [Fact]
    public void TheBarrageTriplesTheVolleysForItsDurationAndThenCoolsDown()
    {
        Game.Play("jeep-level 10\nwait 0.1\nclick JeepSkill1");
        var enemy = Prey(3);
        Game.RunUntil(() => enemy._enemyStat.blood < Health);
        // RunUntil stops at the first hit; the rest of the volley needs a moment to land.
        Game.RunSeconds(0.3f);
        // One 3 is the tripled volley, the other the 300 percent damage: at a buffed damage of 20
        // the enemy loses 180.
        Assert.Equal(3 * 3 * Car.GetBuffedDamage(), Health - enemy._enemyStat.blood, 0.01);
        Assert.True(IsShown("fxSkill"));

        // The six seconds of the barrage are over, but its cooldown is not, so this click must
        // leave the turret at its normal values.
        Game.Play("wait 6\nclick JeepSkill1");
        var turret = Car.shootController;
        Assert.Equal((1, 1, 1, false), (turret.GetBulletCount(), turret.GetDamageRate(), turret.GetBulletScale(), IsShown("fxSkill")));
    }

    [Fact]
    public void TheLaserSweepsEveryLaneWhileTheTurretHoldsFire()
    {
        Game.Play("jeep-level 10\nwait 0.1\nclick JeepSkill2");
        EnemyBase[] enemies = [Prey(5), Prey(6), Prey(7)];
        enemies[0].Position = new Vector2(2, BattlefieldPieces.BottomLane);
        enemies[2].Position = new Vector2(7, BattlefieldPieces.TopLane);
        Game.RunSeconds(2.4f);
        Assert.Equal(0, shots);
        // The laser is set to 800 percent: at a buffed damage of 20, a loss of 160 passes the
        // limit of 140.
        Assert.All(enemies, enemy => Assert.True(Health - enemy._enemyStat.blood > 7 * Car.GetBuffedDamage(), $"Missed {enemy.Position}"));
        Game.RunSeconds(1.2f);
        Assert.Equal((true, false), (shots > 0, IsShown("fxSkill") || IsShown("LaserBeam")));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void ALaserStartedDuringAnotherLeavesNothingOn(float secondsApart)
    {
        Game.Play("jeep-level 10\nwait 0.1");
        // An angle other than zero shows that the turret returns to where it was, not to a
        // default.
        Turret.LocalRotation = 12;
        Game.Play("click JeepSkill2");
        Game.RunSeconds(secondsApart);
        // Without this the cooldown would block the second laser.
        Car.ResetSkillCooldown();
        Game.Play("wait 0.1\nclick JeepSkill2\nwait 2");
        // With 1.5 s between the casts, the first laser is about 3.6 s old and would be over, yet
        // its end must not switch off the second one's effect.
        Assert.True(IsShown("fxSkill"));
        Game.RunSeconds(1);
        Assert.Equal((12, false), (Turret.LocalRotation, IsShown("fxSkill") || IsShown("LaserBeam") || IsShown("LaserCharge")));
    }

    [Fact]
    public void AutomaticSkillsFireOneAtATimeAndOnlyInAFight()
    {
        Game.Play("jeep-level 10");
        (HeroUpgradeCell.isAutoSkill, GameManager.Current.gameState) = (true, GameState.None);
        Game.Play("wait 4\nclick JeepSkill1");
        Assert.Equal(0, Car.GetSkillCooldownRate(Barrage));

        GameManager.Current.gameState = GameState.Fighting;
        Game.RunUntil(() => Car.GetSkillCooldownRate(Barrage) > 0, 3);
        // The laser must wait about three seconds after the barrage: not yet at 2.9, but within
        // the next 0.2.
        Game.RunSeconds(2.9f);
        Assert.Equal(0, Car.GetSkillCooldownRate(Laser));
        Game.RunUntil(() => Car.GetSkillCooldownRate(Laser) > 0, 0.2f);
    }

    [Fact]
    public void TheBodyShowsItsDamageAndMendsOnlyWhileFighting()
    {
        foreach (var (percent, stage) in new[] { (80, 0), (70, 1), (30, 1), (20, 2) })
        {
            // The number is the health that remains, not the loss.
            Game.Play($"hurt-jeep {percent}");
            Assert.Equal(stage, Car.currentJeepSpriteIndex);
        }

        Game.RunSeconds(10);
        GameManager.Current.gameState = GameState.Running;
        Game.RunSeconds(10);
        // Only the ten seconds of fighting count: with 1000 health and a regain of 5, 200 grows to
        // 250, not 300.
        Assert.Equal((0.2 * Jeep.MaxHp) + (10 * Car.config.GetLevelStat(1).regain), Jeep.currentHpRate * Jeep.MaxHp, 0.1);
    }

    private EnemyBase Prey(float distance) => Stand("commuter", distance).Set(enemy => enemy._isReady = true);
}
