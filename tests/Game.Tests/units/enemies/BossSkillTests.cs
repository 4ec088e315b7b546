/*
 * Stages boss fights and checks what charged skills, critical blows and health-based powers do to
 * hits, effects and stats. Each test brings in a boss through the base class, either with Send,
 * which lets it walk and attack, or with Stand, which holds it in place. Game time then runs, and
 * the results are read from recorded hits, from scene nodes looked up by name or from the boss's
 * first ability. A boss has 1000 health and 4 damage here, so a recorded 6 is one and a half times
 * an ordinary blow.
 */
namespace Roadhold.Tests;

public sealed class BossSkillTests : EnemyFight
{
    /// <summary>A charged skill shows its sign over the boss until it strikes; the boss's death takes the sign and the charge with it.</summary>
    [Theory]
    [InlineData("chef", 2, "warningFx")]
    [InlineData("yeti", 3, "warningFx")]
    [InlineData("hazmat", 5, "warningFx")]
    [InlineData("boxer", 2, "warningFx")]
    [InlineData("witch", 6, "chargeFx")]
    public void ASkillsSignComesInAFightAndGoesWithItsBoss(string key, float distance, string sign)
    {
        var boss = Send(key, distance);
        // Only a boss that carries this component gets the certain chance; for the others the
        // assignment is skipped.
        boss.Node.Get<BossCriticalSkill>()?.critChance = 1;
        Game.RunUntil(() => IsShown(sign), 15, $"the {key}'s {sign}");
        Kill(boss);
        Assert.False(IsShown(sign));
    }

    [Fact]
    public void TheRageBurnsHigherAsTheBossIsHurtAndGoesOutWithIt()
    {
        var biker = Stand("biker", 8);
        var flames = biker.Node.Find("04_Rage_body_flame")!.Require<ParticleEmitter>();
        var calm = flames.Rate;
        biker.TakeDamage(null, Health / 2, isCrit: false);
        Assert.True(flames.IsEmitting && flames.Rate > calm);
        Kill(biker);
        Assert.False(flames.IsEmitting);
    }

    [Fact]
    public void TheWideSlashHitsTargetAndJeepOnceEachThenChargesAgain()
    {
        var (heroHits, jeepHits) = (RecordHits(Hero), RecordHits(Jeep));
        Send("chef", 2)._enemyStat.attackSpeed = 0.4f;
        Game.RunUntil(() => heroHits.Count == 4);
        // The third blow is the slash: 6 is 1.5 times 4, and the jeep takes it once too. The 4
        // after it shows that the charge starts over.
        Assert.Equal([4, 4, 6, 4], heroHits);
        Assert.Equal([6], jeepHits);
    }

    [Fact]
    public void TheSnowballTakesThePlaceOfABlowAndStuns()
    {
        var hits = RecordHits(Hero);
        Send("yeti", 3);
        Game.RunUntil(() => Hero.isStunned, 15);
        // Counting from the end leaves open how many plain blows came first. The last three are a
        // plain 4, a blow that takes no health, and the snowball's 6.
        Assert.Equal([4, 0, 6], hits[^3..]);
    }

    [Fact]
    public void OneShotInEveryChargeIsAcid()
    {
        Send("hazmat", 5);
        Assert.False(Game.TryRunUntil(() => IsShown("acidPool"), 8));
        // No pool in the first 8 seconds, then one within the next 4.
        Game.RunUntil(() => IsShown("acidPool"), 4);
        Game.RunSeconds(5.1f);
        // This also fails if the first pool is still there after 5.1 seconds, so it covers both
        // its drying up and the pause before the next.
        Assert.False(Game.TryRunUntil(() => IsShown("acidPool"), 2.5f));
    }

    [Fact]
    public void TheFirstAttackIsNeverCritical()
    {
        var hits = RecordHits(Hero);
        Send("boxer", 2).Node.Require<BossCriticalSkill>().critChance = 1;
        Game.RunUntil(() => hits.Count == 2);
        // With the chance at 1 the second blow is a sure critical, 2.5 times 4. The plain 4 before
        // it can only come from sparing the first attack.
        Assert.Equal([4, 10], hits);
    }

    [Fact]
    public void TheBarrageIsSixIciclesAndBreaksOffWithItsOwner()
    {
        var (heroHits, jeepHits) = (RecordHits(Hero), RecordHits(Jeep));
        var witch = Send("witch", 6);
        // Attacks now come 5 seconds apart, so the 4.5 seconds below hold a single barrage.
        witch._enemyStat.attackSpeed = 0.2f;
        Game.RunSeconds(4.5f);
        Assert.Equal(Enumerable.Repeat(3.0, 6), heroHits.Concat(jeepHits));

        // The next barrage has one icicle in the air when its owner dies. That one still lands,
        // making 6 + 1 = 7, and the other five never come.
        Game.RunUntil(() => PlayerBullet.Pool.SpawnedCount == 1);
        Kill(witch);
        Game.RunSeconds(3);
        Assert.Equal(7, heroHits.Count + jeepHits.Count);
    }

    [Theory]
    [InlineData("viking", 61, 1, 1)]
    [InlineData("viking", 60, 1.35f, 1)]
    [InlineData("viking", 30, 1.35f, 0.5f)]
    [InlineData("biker", 40, 1.45f, 1)]
    public void AWoundedBossGrowsDangerous(string key, int percentLeft, float dealt, float taken)
    {
        var boss = Stand(key, 8);
        // With 61 percent left the hit is 390 of 1000, which leaves 610 and changes nothing; with
        // 60 left it is 400, and the viking's bonus is already on. The limit itself therefore
        // counts as wounded.
        boss.TakeDamage(null, Health * (100 - percentLeft) / 100, isCrit: false);
        Assert.Equal(dealt, boss._enemyAbilities[0].GetAttackDamageMultiplier(), 1e-4f);
        Assert.Equal(taken, boss._enemyAbilities[0].GetDamageTakenMultiplier());
    }

    [Fact]
    public void TheLastStandsEffectsEndWithABossThatWasHeldBackAndLetIn()
    {
        var viking = Stand("viking", 8);
        // One hit leaves 200 of 1000, past both of the viking's limits at once.
        viking.TakeDamage(null, Health * 0.8, isCrit: false);
        Game.RunUntil(() => IsShown("damageBuffFx") && IsShown("shadowShield"), 1.1f);
        Kill(viking);
        Assert.False(IsShown("damageBuffFx") || IsShown("shadowShield") || IsShown("shadowEnchant"));
    }

    [Fact]
    public void RegrowthDoesNotMakeUpForAStun()
    {
        var tortoise = Stand("tortoise", 8);
        tortoise._enemyStat.blood = 500;
        tortoise.StunEnemy(16);
        Game.RunSeconds(17);
        // The gain is 50, 5 percent of the maximum, in the one second left after the stun. Paying
        // out what the 16 stunned seconds missed would end higher.
        Assert.Equal(550, tortoise._enemyStat.blood, 2);
    }

    [Fact]
    public void TheSandstormsCapEndsWithItsLastBossAndWithTheScene()
    {
        var clearRange = Range();
        var (first, second) = (Stand("mummy", 9), Stand("mummy", 11));
        Kill(first);
        // One mummy is still alive, so the cap must outlast the death of the other.
        Assert.Equal(6.6f, Range(), 1e-4f);
        Kill(second);
        Assert.Equal((clearRange, false), (Range(), IsShown("sandstormFx")));

        Stand("mummy", 9);
        // This mummy is never killed, so only the change of scene can lift the cap.
        Game.Play("scene HomeSceneCampaign");
        Assert.Equal((clearRange, false), (Range(), IsShown("sandstormFx")));

        float Range() => Hero.heroData.GetHeroAtkRange();
    }
}
