/*
 * Checks enemy abilities that act on other enemies or on their owner: auras, a group heal, life
 * steal, a dash and a drum. Most tests place enemies at measured distances with Stand, so that
 * reach alone decides who is affected, then run just enough time for one effect. Buffs are read
 * back through the enemy's current armour, its attack animation speed or its stat modifiers.
 */
namespace Roadhold.Tests;

public sealed class EnemyAbilityTests : EnemyFight
{
    [Fact]
    public void AurasBuffOthersInReachUntilTheyLeaveOrTheOwnerDies()
    {
        var (roadworker, flagger) = (Stand("roadworker", 7), Stand("flagger", 9));
        var commuter = Stand("commuter", 8);
        Game.RunSeconds(0.2f);
        // The roadworker's own armour stays 0: the aura serves others only.
        Assert.Equal((10, 0), (commuter.GetCurrentArmor(), roadworker.GetCurrentArmor()));
        Assert.Equal(0.3f, commuter.statModifierController.GetStrongestMoveSpeedBuffValue());

        Kill(roadworker);
        Assert.Equal(0, commuter.GetCurrentArmor());
        Assert.False(IsShown("armorAuraFx"));

        // The gap to the commuter grows from 1 to 3, which is out of reach.
        flagger.Position += new Vector2(2, 0);
        Game.RunSeconds(0.2f);
        Assert.Equal(0, commuter.statModifierController.GetStrongestMoveSpeedBuffValue());
    }

    [Fact]
    public void AnAuraGivesItsBuffAgainAfterTheEnemyLostItsModifiersOrWhenItsStrengthChanges()
    {
        var (roadworker, commuter) = (Stand("roadworker", 7), Stand("commuter", 8));
        Game.RunSeconds(0.2f);
        // Switching the node off and on drops the modifiers although the commuter never left the
        // aura, so the aura can't rely on having given its buff once.
        commuter.Node.SetActive(false).SetActive(true);
        Assert.Equal(0, commuter.GetCurrentArmor());
        Game.RunSeconds(0.2f);
        Assert.Equal(10, commuter.GetCurrentArmor());

        roadworker.Node.Require<EnemyArmorAura>().armorBuffValue = 20;
        Game.RunSeconds(0.2f);
        Assert.Equal(20, commuter.GetCurrentArmor());
    }

    [Fact]
    public void TheGroupHealReachesItsOwnerAndThoseNearBy()
    {
        EnemyBase[] wave = [Stand("granny", 7), Stand("commuter", 9), Stand("commuter", 11)];
        Array.ForEach(wave, enemy => enemy._enemyStat.blood = 500);
        Game.RunSeconds(5.1f);
        // The heal is 100, a tenth of the maximum. It reaches the owner and the commuter 2 away,
        // but not the one 4 away.
        Assert.Equal([600, 600, 500], wave.Select(enemy => Math.Round(enemy._enemyStat.blood)));
    }

    [Fact]
    public void LifeStealHealsOnlyForDamageThatLanded()
    {
        var coyote = Send("coyote", 1.5f);
        coyote._enemyStat.blood = 500;
        Hero.SetProtected(true);
        Game.RunSeconds(2);
        Assert.Equal(500, coyote._enemyStat.blood);

        Hero.SetProtected(false);
        Game.RunUntil(() => Hero.currentHpRate < 1);
        // The owner gains 15 percent of the health that the hero really lost, after armour, not of
        // the blow's nominal damage.
        Assert.Equal(500 + (0.15 * (1 - Hero.currentHpRate) * Hero.MaxHp), coyote._enemyStat.blood, 2);
    }

    [Fact]
    public void TheDashComesOnceAtHalfHealthAndAStunDoesNotStopIt()
    {
        var jogger = Send("jogger", 9);
        jogger.TakeDamage(null, Health / 2, isCrit: false);
        Game.RunSeconds(0.3f);
        jogger.StunEnemy(1.5f);
        Game.RunSeconds(1);
        // The dash ends 2 in front of the hero even though the stun came in the middle of it.
        Assert.Equal(Hero.Position.X + 2, jogger.Position.X, 0.01f);

        jogger.Position += new Vector2(7, 0);
        Game.RunSeconds(1.5f);
        // Pushed back to 9, it must still be beyond 6 after 1.5 seconds. A second dash would have
        // brought it close again.
        Assert.True(jogger.Position.X > Hero.Position.X + 6);
    }

    [Fact]
    public void TheDrumHastensEveryoneOnTheFieldForAWhileAndNotPastItsOwnersDeath()
    {
        var (drummer, commuter, heldBack) = (Stand("drummer", 7), Stand("commuter", 14), Stand("commuter", 9));
        heldBack.Node.SetActive(false);
        Game.RunUntil(() => commuter.GetCurrentAttackAnimationSpeed() == 1.3f, 8.1f);
        // The commuter, 7 away from the drummer, and the drummer itself are hastened; the inactive
        // enemy is not.
        Assert.Equal((1.3f, 1), (drummer.GetCurrentAttackAnimationSpeed(), heldBack.GetCurrentAttackAnimationSpeed()));
        Game.RunSeconds(3.1f);
        Assert.Equal(1, commuter.GetCurrentAttackAnimationSpeed());

        Game.RunUntil(() => IsShown("skillFx"), 5);
        Kill(drummer);
        // No time runs between the death and this check, so the haste must be taken back at once
        // and not just run out.
        Assert.Equal((1, false), (commuter.GetCurrentAttackAnimationSpeed(), IsShown("skillFx")));
    }
}
