/*
 * Checks the buffs offered between waves: what they change, how they stack, and how the offer and
 * its rerolls work. `Totals` reads the stats that buffs can touch into an array, and comparing
 * arrays shows what a buff changed and whether clearing undid it. It needs a loaded battlefield,
 * so `Enter` or `StartFight` comes first.
 */
namespace Roadhold.Tests;

public sealed class WaveBuffTests : BattleTest
{
    private static List<WaveBuffConfig> Catalogue => GameAssetDataManager.Get<WaveBuffAssetData>().buffs;

    private static WaveBuffManager Buffs => WaveBuffManager.Instance;

    [Fact]
    public void Every_buff_has_its_own_effect_and_clearing_takes_it_back()
    {
        Enter(GameMode.Campaign, 1);
        var plain = Totals();
        HashSet<string> effects = [];
        foreach (var buff in Catalogue)
        {
            Buffs.AddBuff(buff, WaveBuffRarity.Common);
            Buffs.AddBuff(buff, WaveBuffRarity.Legendary);
            // Notes the positions in Totals that moved, so "8" stands for the coin bonus alone. An
            // empty string means no effect, and two buffs with the same effect fall together in
            // the set.
            effects.Add(string.Join(',', Enumerable.Range(0, plain.Length).Where(i => Totals()[i] != plain[i])));
            Buffs.ClearBuffs();
            // Adding and taking away fractions can leave a tiny remainder, hence the tolerance.
            Assert.Equal(plain, Totals(), (a, b) => Math.Abs(a - b) < 1e-3);
        }

        Assert.DoesNotContain("", effects);
        Assert.Equal(14, effects.Count);
    }

    [Fact]
    public void Penetration_falls_off_per_victim_and_rounding_does_not_keep_it_on()
    {
        var buff = new WaveWeaponBuff();
        buff.AddPenetration(0.1f);
        buff.AddPenetration(0.2f);
        // The two add up to 0.3, and the share is applied once per victim: 100 × 0.3 × 0.3 = 9.
        Assert.Equal(9, buff.GetPenetrationDamage(100, 2), 0.001);

        buff.RemovePenetration(0.2f);
        buff.RemovePenetration(0.1f);
        // In floats, 0.1 + 0.2 - 0.2 - 0.1 need not come back to exactly 0, and the remainder must
        // not count as penetration.
        Assert.False(buff.canPenetrate);
    }

    [Fact]
    public void Offers_put_new_buffs_first_and_leave_out_full_stacks()
    {
        Enter(GameMode.Campaign, 1);
        var (fresh, owned) = (Catalogue[0], Catalogue[1]);
        Buffs.AddBuff(owned, WaveBuffRarity.Common);
        // Fills the other buffs to their limit, so only two remain to offer though three are asked
        // for. The draw is repeated because it is random.
        foreach (var full in Catalogue.Skip(2).SelectMany(buff => Enumerable.Repeat(buff, buff.maxStack)))
            Buffs.AddBuff(full, WaveBuffRarity.Common);

        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal([fresh, owned], Buffs.RandomBuffs(3, preferUnowned: true)));
    }

    [Fact]
    public void The_first_reroll_is_free_and_a_pick_in_the_middle_of_it_does_not_block_the_next()
    {
        StartFight(GameMode.Campaign, 4);
        KillWave();
        // Picks a card half a second after the reroll was clicked, while it is still under way.
        Game.Play("until reRollFree\nclick btnReroll\nwait 0.5\nclick BuffCard1");
        AwaitFighting();
        KillWave();
        // The second offer has no reroll button; the third has one that is paid for with an ad.
        Game.Play("until waveBuffUI\nexpect-no btnReroll\nclick BuffCard1");
        AwaitFighting();
        KillWave();
        Game.Play("until reRollAds\nclick btnReroll");
        WatchAd();

        Game.Play("until-no btnReroll 4\nexpect waveBuffUI");
        // The offer is still open after the ad, so the fight must not have gone on.
        Assert.Equal(GameState.None, Battle.gameState);
    }

    private static double[] Totals()
    {
        var jeep = Flow.jeep.fakeHero.heroData;
        // A buff that touches a stat not listed here would seem to have no effect, so a new kind
        // of buff needs its stat added.
        return
        [
            Hero.heroData.GetHeroDamage(), Hero.heroData.GetHeroBlood(), Hero.heroData.GetHeroCritRate(),
            Hero.GetActiveSkillCooldown(), Hero.waveSkillDamageBuffPercent,
            jeep.GetHeroDamage(), jeep.GetHeroBlood(), jeep.GetHeroCritRate(),
            Waves.coinDropBonus, Waves.waveWeaponBuff.penetrateDamagePercent,
            Waves.bossStatController.slowValue, Waves.bossStatController.damageTakenBonus,
            Waves.normalEnemyStatController.slowValue, Waves.normalEnemyStatController.damageTakenBonus,
        ];
    }
}
