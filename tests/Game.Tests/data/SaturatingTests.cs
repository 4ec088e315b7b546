/*
 * Pushes balances, counts, prices and ids past the ends of their number types. The first test goes
 * through rewards and a restart, the theories call the Saturating helpers directly, and the others
 * check the pets, perks and wallet at the same limits.
 */
namespace Roadhold.Tests;

/// <summary>What the player holds stops at the top of its range; a sum that wrapped would be read as nothing at the next start.</summary>
public sealed class SaturatingTests : SaveTest
{
    [Fact]
    public void Gems_cards_and_keys_at_the_top_take_a_reward_and_stay_at_the_top_after_a_restart()
    {
        (Wallet.diamond, Wallet.punch) = (int.MaxValue - 47, long.MaxValue - 47);
        Store.AddHeroCard(int.MaxValue - 47, 7);
        Store.AddTreasureKey(int.MaxValue - 47, null, 1);
        SkillManager.GetInstance().CreditSkillItem(SkillManager.SKILL_MEDKIT, int.MaxValue - 47);

        // Each balance starts 47 below its top, so 100 overshoots by 53. An int that wrapped would
        // land at int.MinValue + 52.
        Grant(BonusItemType.Gem, 100);
        Grant(BonusItemType.Punch, 100);
        Grant(BonusItemType.HeroCard, 100, 7);
        Grant(BonusItemType.LootBox, 100, 1);
        Grant(BonusItemType.SkillItem, 100, SkillManager.SKILL_MEDKIT);
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);
        Restart();

        var medkits = SkillManager.GetInstance().GetSkillItemDBModel(SkillManager.SKILL_MEDKIT).numb;
        Assert.Equal(
            (int.MaxValue, long.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue),
            (Wallet.diamond, Wallet.punch, Store.GetHeroCard(7), Store._treasureSaveData.GetTreasureKey(1), medkits));
    }

    /// <summary>
    /// 5 - 9 stops at 0 and 18 + 5 stops at the given limit of 20. In the second row the plain sum
    /// would overflow even a long.
    /// </summary>
    [Theory]
    [InlineData(5, -9L, int.MaxValue, 0)]
    [InlineData(int.MaxValue, long.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(0, long.MinValue, int.MaxValue, 0)]
    [InlineData(18, 5L, 20, 20)]
    public void A_count_stays_between_0_and_its_largest(int held, long amount, int largest, int sum) =>
        Assert.Equal(sum, Saturating.Add(held, amount, largest));

    /// <summary>
    /// Negative products become 0 whichever factor is negative: 10 times -99 and -3 times 4 both
    /// do.
    /// </summary>
    [Theory]
    [InlineData(10, int.MaxValue, int.MaxValue)]
    [InlineData(10, -99, 0)]
    [InlineData(-3, 4, 0)]
    [InlineData(10, 9, 90)]
    public void A_price_times_a_count_neither_wraps_nor_turns_negative(int price, int count, int product) =>
        Assert.Equal(product, Saturating.Multiply(price, count));

    [Fact]
    public void A_pet_gained_after_one_of_the_largest_id_takes_the_smallest_free_one()
    {
        PetManager.instance.AddNewPet(1, 1, 1).petDBModel.counterID = int.MaxValue;
        // One more than the largest id would wrap to a negative number, so the search has to fall
        // back to a free id, here 1.
        Assert.Equal(1, PetManager.instance.AddNewPet(1, 1, 1).petDBModel.counterID);
    }

    [Fact]
    public void A_perk_price_of_the_last_level_stays_positive()
    {
        var perk = new ReSearchSkillModel { upgradeType = PerkUpgradeType.G1, reSearchPointUpgrade = 1 };
        // A price that wrapped below zero would pay the player for the upgrade.
        Assert.True(perk.GetRPUpgrade(int.MaxValue) > 0);
    }

    [Theory]
    [InlineData(long.MaxValue - 1, 5L, long.MaxValue)]
    [InlineData(3L, long.MinValue, 0L)]
    [InlineData(long.MaxValue, -long.MaxValue, 0L)]
    public void A_long_balance_never_wraps(long held, long amount, long sum) => Assert.Equal(sum, Saturating.Add(held, amount));

    /// <summary>
    /// Two largest doubles would add up to infinity, and NaN would spoil each later sum, so an
    /// amount of NaN leaves 7.5 as it was.
    /// </summary>
    [Theory]
    [InlineData(double.MaxValue, double.MaxValue, double.MaxValue)]
    [InlineData(7.5, double.NaN, 7.5)]
    [InlineData(7.5, double.NegativeInfinity, 0)]
    public void A_fractional_balance_stays_finite(double held, double amount, double sum) => Assert.Equal(sum, Saturating.Add(held, amount));

    [Fact]
    public void The_smallest_int_is_granted_and_spent_by_its_size()
    {
        Wallet.diamond = 10;
        // The size of int.MinValue is 2147483648, one more than an int can hold, so it cannot
        // simply be negated as an int. Granting it fills the balance to the top and spending it
        // empties it to 0.
        Wallet.IncreaseDiamond(int.MinValue, CurrencySource.Other);
        Assert.Equal(int.MaxValue, Wallet.diamond);
        Wallet.DecreaseDiamond(int.MinValue, CurrencySpendSource.Other);
        Assert.Equal(0, Wallet.diamond);
    }
}
