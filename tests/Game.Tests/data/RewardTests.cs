/*
 * Grants rewards, spends currencies and opens crates through the game's own managers, then checks
 * the counts. Where storage matters, a restart stands between the action and the assertion, so the
 * values come from the save. The remaining tests check rules in memory, such as crate tiers and
 * perk offers.
 */
namespace Roadhold.Tests;

public sealed class RewardTests : SaveTest
{
    /// <summary>
    /// Looked up again at each use, so after a restart it shows the reloaded weapons.
    /// </summary>
    private static List<ItemModel> Weapons => Player.listItemWeapontModel.listItemModel;

    [Fact]
    public void EveryKindOfRewardSurvivesARestartAndAReload()
    {
        foreach (var type in Enum.GetValues<BonusItemType>())
            Grant(type, count: 3, id: 2, rank: 2);
        Player.SavePlayerData();
        Restart();
        // Loads a second time on top of the restart. A load that added to memory instead of
        // replacing it would turn 3 pets into 6.
        SaveLoader.Load();

        Assert.Equal((3d, 3, 3d, 3d, 3L), (Wallet.money, Wallet.diamond, Wallet.scrap, Wallet.reSearchPoint, Wallet.punch));
        Assert.Equal(3, Weapons.Count(weapon => weapon is { itemID: 2, level: 1, evolutionLevel: 2 }));
        Assert.Equal(
            [(2, 2), (2, 2), (2, 2)], PetManager.instance.listPet.Select(pet => (pet.petDBModel.petID, pet.petDBModel.evolutionLevel)));
        // Treasure and LootBox rewards both give keys, 3 each for crate 2.
        Assert.Equal(6, Store._treasureSaveData.GetTreasureKey(2));
        Assert.Equal(3, Store.GetHeroCard(2));
        Assert.Equal(1, Assert.Single(ReSearchSkillManager.GetInstance().listReSearchSkillModel).curLevel);
        Assert.Equal(3, SkillManager.GetInstance().GetSkillItemDBModel(2).numb);
    }

    [Fact]
    public void UnknownThingsGrantNothingAndOddCountsAndRanksAreMadeSound()
    {
        foreach (var type in new[] { BonusItemType.ItemWeapon, BonusItemType.Pet, BonusItemType.Treasure, BonusItemType.ResearchSkill })
            Grant(type, 1, id: 999);
        // A count and rank of 0 still give one thing of rank 1, as the weapon (3, 1) below shows;
        // the weapon (1, 1) was there before.
        Grant(BonusItemType.Pet, count: 0, id: 1, rank: 0);
        Grant(BonusItemType.ItemWeapon, count: 0, id: 3, rank: 0);

        Assert.True(Assert.Single(PetManager.instance.listPet).GetPetCP() > 0);
        Assert.Equal([(1, 1), (3, 1)], Weapons.Select(weapon => (weapon.itemID, weapon.evolutionLevel)));
        Assert.Empty(Store._treasureSaveData.treasureKey);
        Assert.Empty(Store.listReSearchSkillModel);
    }

    [Fact]
    public void CurrenciesKeepTheirSignRulesAndTheirWidth()
    {
        Wallet.IncreaseCurrency(BonusItemType.Punch, 5e12, CurrencySource.Other);
        Wallet.DecreasePunch(3_000_000_000_000, CurrencySpendSource.Other);
        // The sign is dropped: -10 adds 10 gems. Spending 30 of them then stops at 0, while the
        // diamondUsed counter records the full 30.
        Wallet.IncreaseDiamond(-10, CurrencySource.Other);
        Wallet.DecreaseDiamond(30, CurrencySpendSource.Other);
        Wallet.IncreaseMoney(10, CurrencySource.Other);
        // 10 less 2.9 must leave 8, not 7.1, so the fraction falls in the player's favour.
        Wallet.DecreaseMoney(2.9, CurrencySpendSource.Other);
        Player.SavePlayerData();
        Restart();

        Assert.Equal((2_000_000_000_000, 0, 8d), (Wallet.punch, Wallet.diamond, Wallet.money));
        Assert.Equal((10, 30), (Prefs.GetInt("totalDiamond"), Prefs.GetInt("diamondUsed")));
    }

    [Fact]
    public void ARemovedWeaponsIdGoesToTheNextWeaponEvenInTheSameFrame()
    {
        Grant(BonusItemType.ItemWeapon, 2, id: 2);
        // The starting weapon has id 1 and the two new ones 2 and 3. Id 2 is freed here and taken
        // by item 5 with no frame between, so a delete carried out after the insert would lose the
        // new weapon.
        GameItemManager.GetInstance().RemoveItem(Weapons[1]);
        Grant(BonusItemType.ItemWeapon, 1, id: 5);
        Restart();

        Assert.Equal([(1, 1), (2, 5), (3, 2)], Weapons.Select(weapon => (weapon.counterID, weapon.itemID)));
        Assert.Same(Weapons[1], GameItemManager.GetInstance().GetStrongestItemNotEquippedByHero(Weapons[0]));
    }

    [Fact]
    public void ARemovedPetIsTakenOffItsHero()
    {
        var pet = PetManager.instance.AddNewPet(1, 1, 1);
        // The hero knows its pet by this id. If it stayed after the removal, a later pet given the
        // same id would seem to be worn.
        Player.GetHeroDBModel(1)!.petID = pet.petDBModel.counterID;
        Game.RunFrames();

        Assert.True(PetManager.instance.RemovePet(pet));
        Assert.False(PetManager.instance.RemovePet(pet));
        Restart();
        Assert.Equal(0, Player.GetHeroDBModel(1)!.petID);
    }

    [Fact]
    public void OpeningsAreStoredEvenForACrateThatOnlyMemoryKnew()
    {
        // Puts the counter in memory without storing it, so the save must gain a new entry instead
        // of updating one.
        Store._treasureSaveData.numbOpenTreaSure[3] = 0;
        Store._treasureSaveData.OpenTreasure(3, 25, byKey: false);
        Restart();

        var counters = Store._treasureSaveData;
        Assert.Equal((25, 25, 20), (counters.numbOpenTreaSure[3], counters.totalOpen, counters.progressOpen));
    }

    /// <summary>
    /// The slots are widths laid end to end: 30 and 50 put the borders at 30 and 80, and a roll on
    /// a border belongs to the higher tier.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 1)]
    [InlineData(30, 2)]
    [InlineData(80, 3)]
    public void ARollFallsIntoItsTier(float roll, int tier)
    {
        var crate = new TreaSureModel { slot1 = 30, slot2 = 50, numSlot1 = 1, numSlot2 = 2, numSlot3 = 3 };
        (crate.listItemsNormal, crate.listItemsMedium, crate.listItemsHard) =
            ([new() { numb = 1 }], [new() { numb = 2 }], [new() { numb = 3 }]);
        // Tier n is set up to give n items of count n, so tier 2 must yield 2, 2.
        Assert.Equal(Enumerable.Repeat(tier, tier), crate.GetListItemOpen(roll).Select(entry => entry.numb));
    }

    [Fact]
    public void PerkOffersHoldOnlyDifferentUnlearnedPerks()
    {
        var perks = GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSKillList();
        // Leaves only the first two perks unlearned, so an offer of three can hold just those two.
        // Once they are learned as well, there is no new perk to give.
        perks[2..].ForEach(perk => Store.AddReSearchSkill(perk, 1));
        List<ReSearchSkillModel> offer = [];
        GameAssetDataManager._instance.GetListRollResearchSkill(offer, 3);
        Assert.Equal(perks[..2], offer.OrderBy(perk => perk.skillID));

        offer.ForEach(perk => Store.AddReSearchSkill(perk, 1));
        Assert.Null(GameAssetDataManager._instance.GetNewResearchSkill());
    }
}
