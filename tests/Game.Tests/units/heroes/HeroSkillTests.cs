/*
 * Casts skills and triggers passives in a simulated fight and judges them by the damage that a
 * dummy enemy records. Spar fields one hero, takes away his crits and calls AddDummy, whose
 * HitRecorder appends each damage amount to the shared hits list. HitsOf then tells the kinds of
 * hit apart by amount alone, so a test that counts only later hits has to clear the list first.
 * Most checks end in AssertShootsFrom or AssertFieldIsClear, which show that a cast or an
 * interruption left nothing behind.
 */
namespace Roadhold.Tests;

/// <summary>Every hero's two skills in a real fight. The hero under test stands in the first slot.</summary>
public sealed class HeroSkillTests : SparringTest
{
    /// <summary>
    /// A plain hero number for Field, the same one as Who.Squirrel.
    /// </summary>
    private const int Ally = 4;

    /// <summary>Longer than any skill with all that it leaves behind.</summary>
    private const float Aftermath = 12;

    /// <summary>What a finished cast or a kill may leave for the rest of the wave: Klaus's blizzard and Rudolph's toy box.</summary>
    private static readonly string[] Lasting = [nameof(SantaGunBullet), "ToyBox"];

    /// <summary>
    /// One list serves every dummy of a test, so amounts from a dead dummy stay in it until it is
    /// cleared.
    /// </summary>
    private readonly List<double> hits = [];
    private EnemyBase dummy = null!;

    public enum Who
    {
        /// <summary>
        /// The order matters: the values run from 1 to 14 and are passed to Field as hero numbers.
        /// The names matter too, as their lower case forms the name of the skill's sound.
        /// </summary>
        BigDaddy = 1, Punker, Tesla, Squirrel, Redeyes, JBlade, Klaus, Nam, Abraham, Bruce, Reaper, Jin, Rudolph, X06,
    }

    public static TheoryData<Who> Everyone => [.. Enum.GetValues<Who>()];

    private static HeroData Stats => Hero.heroData;

    private static SkillModel Active => Hero.GetSkillType(SkillKind.Active)!;

    private static SkillModel Passive => Hero.GetSkillType(SkillKind.Passive)!;

    private static double OfShot => Hero.ShareOfShot(Active);

    /// <summary>
    /// Skill damage is a percentage here: a DPS of 200 and a skill damage of 150 give a hit of 300.
    /// </summary>
    private static double OfDps => Stats.GetHeroDPS() * Active.GetSkillDamage() / 100;

    [Theory]
    [MemberData(nameof(Everyone))]
    public void TheActiveSkillDoesItsWorkAndTheHeroGoesBackToShooting(Who who)
    {
        Spar(who);
        // Taken before the cast, because Nam's and Jin's conditions and the final checks compare
        // against the untouched hero.
        var (home, health) = (Hero.Position, Hero.MaxHp);
        if (who == Who.Rudolph)
        {
            Kill(Dummy(3));
            Game.RunSeconds(0.5f);
        }

        var sounds = new List<string>();
        Audio.Requested += (name, _) => sounds.Add(name);
        Game.Play("cast 1");
        Assert.Contains($"skill_{who.ToString().ToLowerInvariant()}", sounds);
        // Each condition is polled while the game runs and counts hits since Spar. The exact
        // counts must be met at the moment of a poll: a jump from 15 to 17 would miss JBlade's 16.
        // Rudolph is judged by a mini's shot, and -1 stands in as an amount that matches no hit
        // while there is no mini.
        Func<bool> done = who switch
        {
            Who.BigDaddy => () => HitsOf(OfDps) > 0 && dummy.isStun,
            Who.Punker => () => HitsOf(Percent.Raise(OfDps, Stats.GetHeroCritDamage())) > 0,
            Who.Tesla or Who.Squirrel or Who.Redeyes => () => HitsOf(OfDps) > 0,
            Who.JBlade => () => HitsOf(OfShot) == 16,
            Who.Klaus => () => HitsOf(OfShot) == 2 && dummy.statModifierController.GetMoveSpeedMultiplier(1) == 0.5f,
            Who.Nam => () => HitsOf(OfShot + (health / 10)) > 0 && Hero.currentHpRate < 0.95f,
            Who.Abraham => () => Hero.isProtected && Flow.jeep.fakeHero.isProtected,
            Who.Bruce => () => HitsOf(OfShot) == 10 && Hero.isProtected,
            Who.Reaper => () => HitsOf(OfDps) == 30,
            Who.Jin => () => Math.Abs((Hero.MaxHp / health) - 1.5) < 0.001 && HitsOf(Stats.GetHeroDamage()) > 2,
            Who.Rudolph => () => HitsOf(Minis().FirstOrDefault()?.heroData.GetHeroDamage() ?? -1) > 0,
            _ => () => HitsOf(OfShot) > 0,
        };
        Game.RunUntil(done, seconds: 8, what: $"{who}'s skill to work");

        // By now the skill's effects must have run out, so position, health, protection and minis
        // are compared with the state before the cast.
        Game.RunSeconds(Aftermath);
        AssertShootsFrom(home);
        Assert.Equal((health, false), (Hero.MaxHp, Hero.isProtected));
        Assert.Empty(Minis());
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void ThePassiveTriggers(Who who)
    {
        Spar(who);
        // This has to precede the switch, whose arms may kill at once. Jin's arm reads it back:
        // one kill takes the cooldown from 1000 to 999.
        Hero.SetSkillCooldown(1000);
        // Spar took 1000 off the crit rate, so adding 2000 leaves these two 1000 above their own
        // rate.
        Stats.AddCritRateBuff(who is Who.Squirrel or Who.Reaper ? 2000 : 0);
        Func<bool> done = who switch
        {
            Who.BigDaddy => () => Stats.dmgBuffPercent == Passive.damageBuff,
            Who.Punker => After(KillOne, () => Stats.dmgBuffPercent == Passive.damage),
            Who.Tesla => () => Waves.coinDropBonus == 0.15f,
            Who.Squirrel => () => Stats.atkSpeedBuff == Passive.atkRateBuff,
            Who.Redeyes => () => Stats.critDamageBuff == 100,
            Who.JBlade => After(KillOne, () => Stats.atkSpeedBuff == 10),
            Who.Klaus => () => dummy.GetCurrentAttackAnimationSpeed() == 0.75f,
            Who.Nam => () => Stats.dmgBuffPercent == Passive.damageBuff,
            Who.Jin => After(KillOne, () => Hero.coolDown == 999),
            Who.Rudolph => After(SummonOne, () => Stats.dmgBuffPercent == Passive.damage),
            _ => () => HitsOf(Hero.ShareOfShot(Passive)) > 0,
        };
        Game.RunUntil(done, seconds: 120, what: $"{who}'s passive to trigger");
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void NoInterruptionLeavesAnythingBehind(Who who)
    {
        Spar(who);
        var home = Hero.Position;
        foreach (var moment in new[] { 0, 0.4f, 1.3f })
        {
            Interrupt(moment, () => Hero.StunHero(1));
            Interrupt(moment, Hero.OnRevive);
            Interrupt(moment, () =>
            {
                // A skill may have shielded the hero, as Abraham's and Bruce's do, so the shield
                // goes before the kill.
                Hero.SetProtected(false);
                Kill(Hero);
                Game.RunSeconds(3);
                Hero.OnRevive();
            });
            Interrupt(moment, () =>
            {
                // With the enemy dead and the wave cleaned, not even the Lasting objects may
                // remain. The new dummy is needed because Interrupt next waits for an ordinary
                // shot.
                Kill(dummy);
                Flow.CleanWaveHero();
                Game.RunSeconds(Aftermath);
                AssertFieldIsClear();
                AddDummy();
            });
        }

        Game.Play("cast 1\nwait 0.1\nscene HomeSceneCampaign\nwait 2");
        AssertFieldIsClear();

        // Casts, waits, interrupts, and then expects normal shooting from the old place. The dummy
        // dies before the field is checked, and a new one is added so that the next call has a
        // target.
        void Interrupt(float moment, Action interruption)
        {
            Game.Play("cast 1");
            Game.RunSeconds(moment);
            interruption();
            Game.RunSeconds(Aftermath);
            AssertShootsFrom(home);
            Kill(dummy);
            Game.RunSeconds(2);
            AssertFieldIsClear(Lasting);
            AddDummy();
        }
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void LeavingTheFightLateInACastLeavesNothingBehind(Who who)
    {
        foreach (var moment in new[] { 0.6f, 1.5f })
        {
            // The previous pass left the fight scene, so each moment needs a fresh fight.
            Spar(who);
            Game.Play($"cast 1\nwait {moment}\nscene HomeSceneCampaign\nwait 2");
            AssertFieldIsClear();
        }
    }

    [Fact]
    public void RedeyesFiresOncePerCastAndNotAtAllWhenTheWaveEnds()
    {
        Spar(Who.Redeyes);
        Game.Play("cast 1\nwait 5");
        Assert.InRange(HitsOf(OfDps), 1, 2);

        hits.Clear();
        Game.Play("cast 1\nwait 0.5");
        Flow.CleanWaveHero();
        Game.RunSeconds(5);
        Assert.Equal(0, HitsOf(OfDps));
    }

    [Fact]
    public void X06LetsGoOfHisAimASecondAfterHisLastCast()
    {
        Spar(Who.X06);
        var (ahead, resting) = (Hero.Position + new Vector2(100, 0), Hero.Position + new Vector2(10, 3));
        Hero.ActiveSkill();
        AssertAimAfter(0.9f, ahead);
        AssertAimAfter(0.2f, resting);

        // The second cast comes 0.5 s after the first. At 0.6 s more, the first is 1.1 s old but
        // the second only 0.6 s, so the aim must hold; 0.5 s later the second is 1.1 s old and the
        // aim must rest.
        Hero.ActiveSkill();
        Game.RunSeconds(0.5f);
        Hero.ActiveSkill();
        AssertAimAfter(0.6f, ahead);
        AssertAimAfter(0.5f, resting);

        void AssertAimAfter(float seconds, Vector2 aim)
        {
            Game.RunSeconds(seconds);
            Assert.InRange(Vector2.Distance(aim, Hero._bulletAimPos.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void X06sShockHitsAnEnemyOnceForEveryTimeTheCombatBoxListsIt()
    {
        Spar(Who.X06);
        var listed = MapManager.Instance!.bGCombatBox.enemyInRange;
        Game.RunSeconds(1);
        Assert.Single(listed, enemy => enemy == dummy);
        listed.Add(dummy);
        hits.Clear();
        // The shock does not come with every call, so this repeats until one lands. No game time
        // passes, so ordinary shots cannot add hits, and the two entries in the list must give two
        // hits from one shock.
        for (var tries = 0; tries < 1000 && hits.Count == 0; tries++)
        {
            Hero.OnHitEnemy(dummy);
        }

        Assert.Equal(2, HitsOf(Hero.ShareOfShot(Passive)));
    }

    [Fact]
    public void KlausFightsOnWhenHisTargetDiesBeforeTheSnowball()
    {
        Spar(Who.Klaus);
        Game.RunUntil(() => hits.Count > 0);
        Hero.ActiveSkill();
        Kill(dummy);
        AddDummy();
        AssertShootsFrom(Hero.Position);
    }

    [Fact]
    public void NamBuffsHisTwoNearestAlliesAndAvengesEachOfThree()
    {
        Field((int)Who.Nam, 2, 3, Ally);
        var comrades = Passive.damageBuff;
        var allies = Heroes.Skip(1).OrderBy(ally => Vector2.Distance(ally.Position, Hero.Position)).ToList();
        Assert.Equal([comrades, comrades, 0], allies.Select(ally => ally.heroData.dmgBuffPercent));

        allies.ForEach(Kill);
        // Each death adds 10, including that of the farthest ally, who had no buff from Nam.
        Assert.Equal(30, Stats.atkSpeedBuff);
        Flow.CleanWaveHero();
        Assert.Equal(0, Stats.atkSpeedBuff);
    }

    [Fact]
    public void NamBuffsAnAllyWhoJoinsLaterAndAvengesHim()
    {
        Game.Play($"field {(int)Who.Nam} 2");
        Field((int)Who.Nam);
        var lineup = IdleHeroUnitManager.Instance!;
        lineup.UpdateLineup(1, 2);
        lineup.ReloadLineup();
        Game.RunSeconds(0.1f);

        var ally = Assert.Single(Heroes, hero => hero != Hero);
        Assert.Equal(Passive.damageBuff, ally.heroData.dmgBuffPercent);
        Kill(ally);
        Assert.Equal(10, Stats.atkSpeedBuff);
    }

    [Fact]
    public void NamsBlastCanKillHimself()
    {
        Spar(Who.Nam);
        // The blast costs him more than 5 percent of his health, as the active skill test expects,
        // so he cannot survive it from here.
        Hero.currentHpRate = 0.05f;
        Game.Play("cast 1");
        Game.RunUntil(Hero.IsDie, 5, "Nam to fall to his own dynamite");
    }

    [Fact]
    public void BigDaddysRallyReachesAFallenAlly()
    {
        Field((int)Who.BigDaddy, Ally);
        Hero.SetSkillCooldown(1000);
        AddDummy();
        var fallen = Heroes[1];
        Kill(fallen);
        Game.RunUntil(() => Stats.dmgBuffPercent == Passive.damageBuff, 120, "the rally");
        Assert.Equal(Passive.damageBuff, fallen.heroData.dmgBuffPercent);
    }

    [Fact]
    public void JinFiresOneShotPerAttackInEitherBody()
    {
        Spar(Who.Jin);
        Game.Play("cast 1");
        foreach (var settle in new[] { 2, Active.duration })
        {
            Game.RunSeconds(settle);
            // Waiting out a whole reload keeps it from falling into the two seconds that are
            // measured.
            Game.RunUntil(() => Hero.isReloadingWeapon);
            Game.RunUntil(() => !Hero.isReloadingWeapon);
            hits.Clear();
            Game.RunSeconds(2);
            // At 3 attacks a second this expects 6 hits and accepts 4 to 8, while two shots per
            // attack would give about 12.
            Assert.Equal(2 * Stats.GetHeroAtkRate(), hits.Count, 2.0);
        }
    }

    [Fact]
    public void AToyBoxThatIsUsedAgainLivesItsOwnTenSeconds()
    {
        Spar(Who.Rudolph);
        SummonOne();
        Game.RunSeconds(5);
        Kill(Dummy(3));
        // The first box is now over 13 seconds old and the second kill only 8, so a timer left
        // from the first use would already have hidden the box.
        Game.RunSeconds(8);
        Assert.Single(Effects.Pool.Node.Children, node => node is { Name: "ToyBox", ActiveSelf: true });
    }

    [Fact]
    public void AnAngelWhoseUnitIsDestroyedIsPassedOver()
    {
        Field((int)Who.Abraham, Ally);
        Hero.ActiveSkill();
        Heroes[1].Node.Destroy();
        Game.RunSeconds(Aftermath);
        Assert.DoesNotContain(Scenes.Root.Subtree(), node => node is { Name: "GuardianAngel", ActiveInHierarchy: true });
    }

    [Fact]
    public void ARelaunchedRocketIsNotHiddenByItsLastExplosion()
    {
        Spar(Who.Punker);
        var rocket = Templates.Get(PunkerRocket.Firework).Instantiate<PunkerRocket>();
        rocket.ExplodeAt(Vector2.Zero, 1);
        Game.RunSeconds(1.4f);
        // The explosion is 1.4 s old here and 1.7 s old at the check, so its delayed hiding would
        // fall after the relaunch.
        rocket.Setup(1, new Vector2(20, 0), isCrit: false);
        rocket.Show();
        Game.RunSeconds(0.3f);
        Assert.True(rocket.Node.ActiveSelf);
    }

    /// <summary>
    /// Runs the action at once, when the switch picks its arm, and hands back the condition for
    /// RunUntil to poll.
    /// </summary>
    private static Func<bool> After(Action action, Func<bool> condition)
    {
        action();
        return condition;
    }

    private static void KillOne() => Dummy(3).TakeDamage(Hero, 2 * Sturdy, isCrit: false);

    private static IEnumerable<Rudolph> Minis() => HeroBase.GetActiveHeroes().OfType<Rudolph>().Where(hero => hero.isMini);

    private void SummonOne()
    {
        KillOne();
        Game.Play("wait 0.5\ncast 1");
    }

    /// <summary>
    /// Crits would change the amounts that HitsOf looks for, so they are ruled out before the dummy
    /// can be hit.
    /// </summary>
    private void Spar(Who who)
    {
        Field((int)who);
        Stats.AddCritRateBuff(-1000);
        AddDummy();
    }

    private void AddDummy()
    {
        dummy = Dummy(6);
        dummy._enemyAbilities.Add(dummy.Node.Add(new HitRecorder(hits)));
    }

    /// <summary>
    /// The tolerance absorbs rounding: of 40, 40.004 and 60, two count as hits of 40.
    /// </summary>
    private int HitsOf(double damage) => hits.Count(hit => Math.Abs(hit - damage) < 0.01);

    /// <summary>
    /// Clears hits first, so that only a new shot counts; earlier hits are lost to the caller. The
    /// hero must also be at home, out of his skill, fully opaque and in normal time.
    /// </summary>
    private void AssertShootsFrom(Vector2 home)
    {
        hits.Clear();
        Game.RunUntil(() => HitsOf(Stats.GetHeroDamage()) > 0, seconds: 4, what: "an ordinary shot");
        Assert.Equal((home, false, 1, 1), (Hero.Position, Hero.isUseSkill, Hero.GetHeroMeshRender()!.Alpha, Time.EffectiveScale));
    }

    private sealed class HitRecorder(List<double> hits) : EnemyAbility
    {
        public override void OnDamageTaken(double damage) => hits.Add(damage);
    }
}
