/*
 * Checks a hero's life in a fight: damage and protection, death and revival, the attack loop,
 * skill buffs, the skill camera and the stored line-up. Most tests first call Field, which starts
 * a campaign fight with an empty wave and a silent jeep; the last two enter a mode themselves.
 * After that they call the hero's methods directly and run game time in between to catch routines
 * that survive a change of state or get lost in it.
 */
namespace Roadhold.Tests;

public sealed class HeroBaseTests : SparringTest
{
    [Fact]
    public void DamageGoesThroughArmourAndIsCappedByHealth()
    {
        Field(1);
        var armour = Hero.heroData.GetHeroArmor();
        // Armour is a percentage, so 20 would turn 10 into 8. The method returns the health really
        // lost.
        Assert.Equal(10 - (armour / 10), Hero.TakeDamage(10, false), 3);

        var left = Hero.MaxHp * Hero.currentHpRate;
        // A huge hit returns only the health that was left.
        Assert.Equal(left, Hero.TakeDamage(1e9, false), 3);
        Assert.Equal(0, Hero.TakeDamage(10, false));
        Hero.HealBlood(1);
        // A heal does not bring back the dead.
        Assert.Equal((HeroState.Die, 0), (Hero._heroState, Hero.currentHpRate));
    }

    [Fact]
    public void AProtectedHeroSaysSoEvenOnAReusedNumber()
    {
        Field(1);
        // This hit puts a number into the pool, and after a second it has faded. The protected hit
        // must reuse it with new text and full opacity, and the single label proves that no second
        // one was made.
        Hero.TakeDamage(1, false);
        Game.RunSeconds(1);
        Hero.SetProtectedForSeconds(1);
        Assert.Equal(0, Hero.TakeDamage(50, false));
        Game.RunFrames();
        var label = Assert.Single(Pools.Get(TextDamage.PoolName).Node.GetAllInChildren<Label>(includeInactive: true));
        Assert.Equal(("Invincible", 1), (label.Text, label.Alpha));

        Game.RunSeconds(1);
        Assert.True(Hero.TakeDamage(50, false) > 0);
    }

    [Fact]
    public void OnlyARevivalStandsUpAHeroWhoWaitsForIt()
    {
        Field(1);
        Kill(Hero);
        Hero.Reviving();
        // Neither a new state nor a return to idle may end the wait; only OnRevive does.
        Hero.SetHeroState(HeroState.Run);
        Hero.ReturnIdle();
        Assert.True(Hero.IsDie());

        Hero.OnRevive();
        Assert.Equal((HeroState.Idle, 1, true), (Hero._heroState, Hero.currentHpRate, Hero.col2d.Enabled));
    }

    [Fact]
    public void AHeroHiddenInTheMiddleOfAReloadFightsAgainOnceRevived()
    {
        Field(1);
        var dummy = Dummy(5);
        // With one round left, the next shot starts the reload that the death then interrupts.
        Hero.bulletShotRemain = 1;
        Game.RunUntil(() => Hero.isReloadingWeapon);
        Kill(Hero);
        Game.RunUntil(() => !Hero.Node.ActiveSelf);

        var before = DamageTo(dummy);
        Hero.OnRevive();
        // The reload cut short must not leave the hero stuck: it has to hit again within a second.
        Game.RunUntil(() => DamageTo(dummy) > before, seconds: 1);
    }

    [Fact]
    public void EnteringTheAttackStateAgainDoesNotDoubleTheShots()
    {
        Field(2);
        Dummy(5);
        Game.RunUntil(() => Hero.isAttackingEnemy);
        Game.RunSeconds(0.15f);
        Hero.ReturnIdle();
        Hero.SetHeroState(HeroState.Attack);
        var magazine = Hero.bulletShotRemain;
        Game.RunSeconds(3);
        // A first attack loop that went on beside the second would use about twice as many rounds.
        Assert.Equal(3 * Hero.heroData.GetHeroAtkRate(), magazine - Hero.bulletShotRemain, 1f);
    }

    [Fact]
    public void ASkillBuffAppliedAgainOnlyRestartsItsTime()
    {
        Field(1);
        var buff = new SkillModel { level = 1, duration = 5, damageBuff = 20 };
        Hero.ApplySkillBuff(buff, autoRemove: true);
        Game.RunSeconds(2);
        Hero.ApplySkillBuff(buff, autoRemove: true);
        Game.RunSeconds(4.9f);
        // Applied again at 2 seconds, the 5-second buff ends at 7. At 6.9 it is still 20, neither
        // doubled to 40 nor ended by the first timer at 5.
        Assert.Equal(20, Hero.heroData.dmgBuffPercent);

        Game.RunSeconds(0.2f);
        Assert.Equal(0, Hero.heroData.dmgBuffPercent);
    }

    [Fact]
    public void TheSkillCameraNeitherLiftsAPauseNorLeavesTheGameSlow()
    {
        Field(1);
        Assert.True(Hero.FocusOn(Vector2.One, 0.2f, 0.5f));
        // The second call is refused while the first is running, so its slower factor has no
        // effect.
        Assert.False(Hero.FocusOn(Vector2.Zero, 0.2f, 0.1f));
        Assert.Equal(0.5f, Time.EffectiveScale);

        // The pause is a factor of its own, so the end of the camera's slow motion in the meantime
        // can't lift it.
        Time.SetFactor(Hero, 0);
        Game.RunSeconds(1);
        Assert.Equal(0, Time.EffectiveScale);
        Time.ClearFactor(Hero);
        AssertFieldIsClear();
    }

    [Fact]
    public void TheJeepsHealthHolderCanBeHitAgainAfterAResetThatOvertookItsRevival()
    {
        StartFight(GameMode.Idle, 1);
        var holder = Flow.jeep.fakeHero;
        Kill(holder);
        // No time passes between the death and the reset, so the reset has to restore the holder
        // by itself.
        Flow.jeep.ResetJeep();
        Assert.Equal((false, true), (holder.IsDie(), holder.col2d.Enabled));
    }

    [Fact]
    public void AStoredLineUpThatNamesAnUnownedHeroLeavesThatSlotEmpty()
    {
        // The line-up has to be stored before the mode is entered. Hero 9 is dropped, and the
        // three stored entries become four slots.
        CampaignDataManager.GetInstance().SetLineup([1, 9, -1]);
        Enter(GameMode.Campaign, 1);
        Assert.Equal([1, -1, -1, -1], IdleHeroUnitManager.Instance!.lineupList);
        Assert.Single(Heroes);
    }
}
