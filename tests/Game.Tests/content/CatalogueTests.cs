/*
 * Checks the catalogues of heroes, weapons, pets, perks, crates, shop packs, quests and login
 * gifts for gaps, missing art and values that would break a calculation. The tests read the loaded
 * catalogues through their managers and asset data, and mostly compare ids with an unbroken range,
 * so a missing, doubled or misplaced entry fails. Heroes, weapons and pets share `AssertRanks`,
 * which measures their ranks against the evolution configuration. The last test joins the crates
 * with the three collections to show that each entry can be won.
 */
namespace Roadhold.Tests;

/// <summary>The rules that the code expects of the catalogues, whatever their balance.</summary>
public sealed class CatalogueTests : SaveTest
{
    /// <summary>
    /// The evolution configuration sets the number of ranks, so adding a rank there obliges heroes,
    /// weapons and pets to have it too.
    /// </summary>
    private static int RankCount => GameAssetDataManager.Get<EvolutionAssetData>().configList.Count;

    [Fact]
    public void EveryHeroHasArtSkillsAndStatsThatStayFinite()
    {
        Assert.Equal(Enumerable.Range(1, GameConstant.NUMBER_HERO), Player.listMainCharacter.listCharacters.Select(hero => hero.charID));
        Assert.All(Player.listMainCharacter.listCharacters, hero =>
        {
            AssertRanks(hero.evolutionList);
            Assert.Equal(
                [(1, SkillKind.Active, 1), (2, SkillKind.Passive, 1)], hero.skillList.Select(skill => (skill.skillID, skill.Kind, skill.level)));
            Assert.NotNull(GameAssetDataManager.Get<HeroAssetData>().GetSkillIcon(hero.charID, 2));
            Assert.NotNull(GameAssetDataManager.Get<HeroTypeAssetData>().GetHeroTypeSprite(hero.characterTypes));
            Assert.True(hero.numbCardExchange > 0 && hero.evolutionList.TrueForAll(rank => rank.numbCardEvolution > 0));

            // The rank is set before the level, because the highest level is read from the
            // evolution that the hero then has. The stats below are thus tested at their largest,
            // where an overflow would show as infinity.
            hero.evolutionLevel = RankCount;
            hero.level = hero.GetEvolution().maxLevel;
            var stats = new HeroData { curHero = hero };
            Assert.True(double.IsFinite(stats.GetHeroDPS()) && double.IsFinite(stats.GetHeroBlood()) && stats.GetHeroArmor() < 60);
        });
    }

    [Fact]
    public void EveryWeaponCanBeFusedToItsLastRank()
    {
        Assert.Equal(Enumerable.Range(1, Hub.lisItemWeaponModel.Count), Hub.lisItemWeaponModel.Select(weapon => weapon.itemID));
        // Each rule leads from one rank to the next, so there is one rule fewer than there are
        // ranks: five ranks would need the rules 1 to 4.
        Assert.Equal(
            Enumerable.Range(1, RankCount - 1), GameAssetDataManager.Get<WpEvolutionUpgradeAssetData>().configList.Select(rule => rule.id));
        Assert.All(Hub.lisItemWeaponModel, weapon =>
        {
            AssertRanks(weapon.evolutionList);
            Assert.True(weapon is { level: 1, gunSkinID: 1 or 2, numbBullet: > 0 } && weapon.GetItemCP() > 0);
            // A hitscan bullet needs no speed; any other kind with a speed of 0 fails.
            Assert.True(weapon.bulletModel is { bulletType: BulletType.Hitscan } or { speed: > 0 });
            Assert.NotNull(GameAssetDataManager.Get<WeaponAssetData>().GetWeaponSprite(weapon.weaponType));
        });
    }

    [Fact]
    public void PetsPerksAndCratesAreComplete()
    {
        Assert.All(PetManager.instance.listDataPet.listCharacters, pet =>
        {
            AssertRanks(pet.evolutionList);
            Assert.NotEmpty(pet.skillList);
            Assert.NotNull(GameAssetDataManager.Get<PetAssetData>().GetPetAssetWithID(pet.charID));
        });

        var perks = GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSKillList();
        Assert.Distinct(perks.Select(perk => perk.skillID));
        // Two perks of one type fail even if their ids differ.
        Assert.Distinct(perks.Select(perk => perk.skillType));
        Assert.All(perks, perk => Assert.True(perk.reSearchPointUpgrade >= 1));
        // The perks are piled up far beyond normal play before the price is asked, so a discount
        // that could bring it down to zero or below would fail.
        perks.ForEach(perk => Store.AddReSearchSkill(perk, 10_000));
        Assert.True(ReSearchSkillManager.GetInstance().GetCoinsLevelUpHero(100) > 0);

        Assert.All(LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel, crate =>
        {
            // The three slots are shares of one roll out of 100, so a smaller or larger sum would
            // leave rolls uncovered or make shares unreachable.
            Assert.Equal(100, crate.slot1 + crate.slot2 + crate.slot3);
            // Tries both ends of the roll and the border of the first slot, where a wrong
            // comparison would most easily find no items.
            Assert.All([0f, crate.slot1, 100], roll => Assert.NotEmpty(crate.GetListItemOpen(roll)));
            Assert.NotNull(GameAssetDataManager.Get<TreasureAssetData>().GetTreasureSprite(crate.id));
            Assert.NotNull(GameAssetDataManager.Get<LootBoxSpriteAssetData>().GetBoxDataWithType(crate.lootboxType));
        });
    }

    [Fact]
    public void TheShelvesHoldEveryKindOfPackAndTheDailyRewardsAreComplete()
    {
        var shelves = ShopAssetData.Current;
        var catalogue = ListIAPManager.GetInstance().listInAppIAP.listInAppModel;
        Assert.Equal(Enumerable.Range(1, 6), shelves.gemPacks.Select(pack => pack.packId));
        // Eleven packs from 20, so the ids 20 to 30 in that order.
        Assert.Equal(Enumerable.Range(20, 11), shelves.startPacks);
        Assert.All(new[] { shelves.autoUpgradePacks, shelves.autoUsePacks }, card => Assert.Equal(2, card.Count));
        Assert.All(catalogue, pack =>
        {
            // Grants go through whole numbers, so no amount may reach the end of their range.
            double[] amounts = [pack.coins, pack.scrap, pack.reSearchPoint, (double)pack.gem + pack.gemBonusPack];
            // One gem operand is turned into a double before the addition, so the sum cannot wrap
            // round and slip under the limit.
            Assert.All(amounts, amount => Assert.InRange(amount, 0, int.MaxValue));
            Assert.All(pack.listBonusItems, item => Assert.Equal(1, item.levelBonus));
        });

        var quests = GameAssetDataManager.Get<DailyQuestAssetData>().questList;
        Assert.True(quests.Count >= 8);
        // The kinds are compared after doubles are removed, so several quests may share a kind but
        // none may be without one.
        Assert.Equal(Enum.GetValues<DailyQuestType>(), quests.Select(quest => quest.type).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 30), LoginGifts.All.Select(gift => gift.day));
        Assert.All(LoginGifts.All, gift => Assert.NotEmpty(gift.listBonusItem));
    }

    /// <summary>The store may hurry a player along, but it must not be the only way to a hero, a weapon or a pet.</summary>
    [Fact]
    public void EveryHeroWeaponAndPetIsInACrateThatEarnedCoinsOrGemsOpen()
    {
        // Crates with any other kind of price are left out, so loot found only in those does not
        // count.
        var crates = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel
            .Where(crate => crate.treasurePriceType is TreasurePriceType.Free or TreasurePriceType.Coins or TreasurePriceType.Gem);
        // Type and id are kept as a pair because ids repeat between catalogues: hero 1 and weapon
        // 1 are different loot.
        var loot = crates.SelectMany(crate => crate.listItemsNormal.Concat(crate.listItemsMedium).Concat(crate.listItemsHard))
            .Select(entry => (entry.items.bonusItemTypes, entry.items.itemID)).ToHashSet();

        Assert.All(Player.listMainCharacter.listCharacters, hero => Assert.Contains((BonusItemType.HeroCard, hero.charID), loot));
        Assert.All(Hub.lisItemWeaponModel, weapon => Assert.Contains((BonusItemType.ItemWeapon, weapon.itemID), loot));
        Assert.All(PetManager.instance.listDataPet.listCharacters, pet => Assert.Contains((BonusItemType.Pet, pet.charID), loot));
    }

    /// <summary>
    /// Requires the rank ids to run from 1 to RankCount in order, and each rank to allow a higher
    /// level than the one before. Highest levels of 10, 20 and 20 would fail at the second pair.
    /// </summary>
    private static void AssertRanks(List<EvolutionLevel> ranks)
    {
        Assert.Equal(Enumerable.Range(1, RankCount), ranks.Select(rank => rank.evolutionID));
        // Zipping the list with itself moved on by one gives each pair of neighbours.
        Assert.All(ranks.Zip(ranks.Skip(1)), pair => Assert.True(pair.First.maxLevel < pair.Second.maxLevel));
    }
}
