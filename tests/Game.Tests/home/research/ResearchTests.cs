/*
 * Plays the home's research tab by scripted clicks and by direct calls to popup methods, then
 * checks the wallet, the owned perk levels and the stored offers. The constructor fills the wallet
 * from which most expected sums are subtracted. Tests that need certain offers or a certain reroll
 * count write them to storage before calling OpenOffers, because the popup takes them up from
 * there.
 */
namespace Roadhold.Tests;

public sealed class ResearchTests : HomeTest
{
    public ResearchTests() => (Wallet.reSearchPoint, Wallet.diamond) = (100_000, 1000);

    private static List<int> Offers => GamePropertyAssetDBData.GetPerkList(GameConstant.perkSaveKey);

    private static ReSearchSkillModel First => Perks.Catalogue[0];

    [Fact]
    public void ACellChargesTheCurrentPriceAfterAnUpgradeInThePopup()
    {
        // The cell is already built when the popup sells level 4, so its own button must then
        // charge the price from level 4, not the one from level 3.
        Store.AddReSearchSkill(First, 3);
        OpenFirstPerk();
        Game.Play("click PopupDetailPerk/btnUpgrade\nkey Escape\nwait 0.3\nclick ReSearchCellUI/btnUpgrade");
        Assert.Equal((5, 100_000 - First.GetRPUpgrade(3) - First.GetRPUpgrade(4)), (First.OwnedLevel, Wallet.reSearchPoint));
    }

    /// <summary>
    /// The rows fail for one reason each: the perk is not owned, it stands at its cap of 4, or 0.5
    /// points are too few. A cap of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(4, 4, 100)]
    [InlineData(4, 0, 0.5)]
    public void NoLevelIsSoldWithoutOwnershipRoomOrPoints(int level, int cap, double points)
    {
        (First.maxLevel, Wallet.reSearchPoint) = (cap, points);
        if (level > 0)
        {
            Store.AddReSearchSkill(First, level);
        }

        Assert.False(First.CopyAt(level).TryUpgrade());
        Assert.Equal((level, points), (First.OwnedLevel, Wallet.reSearchPoint));
    }

    [Fact]
    public void ALockedPerkCannotBeChanged()
    {
        OpenFirstPerk();
        PopupDetailPerk.Instance!.ChangePerk();
        Game.Play("wait 0.3\nexpect-no PopupChangePerk\nclick btnGetNewperk\nuntil PopupGetPerk 1");
    }

    [Fact]
    public void RerollsGrowDearerUpToALimitAndAnUnlockStartsThemAfresh()
    {
        // A reroll costs 10 * (count + 1), at most 100, so a count of 8 gives 90, 100 and 100. Six
        // calls are charged three times: the second of a pair comes too soon and must cost
        // nothing, and the wait lets the next pair begin.
        GamePropertyAssetDBData.SetIntValue(GameConstant.reRollNumKey, 8);
        var popup = OpenOffers();
        for (var i = 0; i < 3; i++)
        {
            popup.ReRollIAPAction();
            popup.ReRollIAPAction();
            Game.RunSeconds(5.1f);
        }

        Assert.Equal(1000 - 90 - 100 - 100, Wallet.diamond);
        popup.Get1PerkAction();
        Assert.Equal(10, popup.GetRerollCost());
    }

    /// <summary>
    /// A negative count is taken as 0: the reroll costs 10, leaves 1, and the next costs 20. At
    /// int.MaxValue the count stays put, since one more would wrap to a negative number and make
    /// rerolls cheap again.
    /// </summary>
    [Theory]
    [InlineData("-100", 10, 1)]
    [InlineData("2147483647", 100, int.MaxValue)]
    public void AStoredRerollCountCostsItsPriceAndNeverWraps(string stored, int price, int countAfter)
    {
        GamePropertyAssetDBData.SetStringValue(GameConstant.reRollNumKey, stored);
        var popup = OpenOffers();
        Assert.Equal(price, popup.GetRerollCost());

        popup.ReRollIAPAction();
        Assert.Equal((1000 - price, countAfter), (Wallet.diamond, GamePropertyAssetDBData.GetIntValue(GameConstant.reRollNumKey, 0)));
        Assert.Equal(Math.Min(price + 10, 100), popup.GetRerollCost());
    }

    [Fact]
    public void StoredOffersThatCannotBeReadGiveWayToThoseThatCan()
    {
        // Ids are separated by slashes, and the unusable entries around the third must not cost
        // the player that one. The list is not topped up while an offer remains.
        GamePropertyAssetDBData.SetStringValue(GameConstant.perkSaveKey, $"zombie/1.0e+308/{First.skillID}/9223372036854775807/NaN");
        OpenOffers();
        Assert.Equal([First.skillID], Offers);
    }

    [Fact]
    public void EveryPerkIsSoldOnceAndNeverOfferedAgain()
    {
        var popup = OpenOffers();
        for (var left = Perks.Catalogue.Count; left > 0; left--)
        {
            Assert.Equal(Math.Min(3, left), Offers.Count);
            // The doubled call must sell one perk; a second sale would upset the next pass's offer
            // count and the total price.
            popup.Get1PerkAction();
            popup.Get1PerkAction();
            Game.RunSeconds(5.1f);
        }

        Game.Play("key Escape\nwait 0.3\nexpect \"All learned\"");
        NewResearchHomeTab.BuyNewPerk();
        Game.Play("wait 0.3\nexpect-no btnGetOne");
        Assert.All(Perks.Catalogue, perk => Assert.Equal(1, perk.OwnedLevel));
        Assert.Equal(100_000 - GameConstant.priceUnlockSkill.Take(Perks.Catalogue.Count).Sum(), Wallet.reSearchPoint);
    }

    /// <summary>
    /// The first list loses the owned 1 and also 999, which keeps 5. The second is left empty, and
    /// an empty list is drawn anew with three offers.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 999, 5 }, 1)]
    [InlineData(new[] { 1 }, 3)]
    public void StoredOffersThatAreOwnedByNowAreDropped(int[] stored, int left)
    {
        Grant(BonusItemType.ResearchSkill, 1, id: 1);
        GamePropertyAssetDBData.SaveListPerk(GameConstant.perkSaveKey, [.. stored]);
        OpenOffers();
        Assert.Equal((left, false), (Offers.Count, Offers.Contains(1)));
    }

    /// <summary>
    /// Level 1 has no paid upgrades to pass on, so the new perk starts at 1. From level 5, a price
    /// of 20 buys level 4 and 19 buys level 5; a cap of 2 cuts the result, a cap of 0 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0, 1)]
    [InlineData(5, 20, 0, 4)]
    [InlineData(5, 19, 0, 5)]
    [InlineData(5, 20, 2, 2)]
    public void AChangeBuysTheLevelsThatTheOldUpgradesPaidFor(int level, int price, int cap, int expected)
    {
        var old = First.CopyAt(level);
        (old.upgradeType, old.reSearchPointUpgrade) = (PerkUpgradeType.G1, 10);
        var popup = PopupManager.CreateNewInstance<PopupChangePerk>()!;
        popup.SetReSearchSkill(old, ReSearchCellUI.Build());
        Assert.Equal(expected, popup.CheckLevelNewPerk(new ReSearchSkillModel { reSearchPointUpgrade = price, maxLevel = cap }));
    }

    [Fact]
    public void AChangeShowsTheNewPerkInItsOwnCellAndTheNextRollLeavesItAlone()
    {
        Store.AddReSearchSkill(First, 1);
        OpenFirstPerk();
        // This Escape falls during the roll and must not dismiss it, as the script goes on to pick
        // from it. The later one leaves a finished roll without a pick, which keeps the perk taken
        // here.
        Game.Play("click btnChangePerk\nwait 1\nkey Escape\nuntil PopupChangePerk/btnSelect 6\nclick PopupChangePerk/btnSelect\nwait 0.4");
        var taken = Assert.Single(Perks.Owned).skillID;
        Game.Play("click btnChangePerk\nuntil PopupChangePerk/btnSelect 6\nkey Escape\nclick PopupDetailPerk/btnUpgrade");

        Assert.NotEqual(First.skillID, taken);
        Assert.Equal(980, Wallet.diamond);
        Assert.Equal(
            Perks.Catalogue.Select(perk => (perk.skillID, perk.skillID == taken ? 2 : 0)),
            Scenes.FindAll<ReSearchCellUI>().Take(Perks.Catalogue.Count)
                .Select(cell => (cell._reSearchSkill.skillID, cell._reSearchSkill.curLevel)));
    }

    [Fact]
    public void WithEveryPerkOwnedAChangeCostsNothingAndCanBeLeft()
    {
        Perks.Catalogue.ForEach(perk => Store.AddReSearchSkill(perk, 1));
        OpenFirstPerk();
        Game.Play("click btnChangePerk\nuntil PopupChangePerk/btnSelect 2");
        PopupChangePerk.Instance!.SelectAction();
        Game.Play("wait 1.3\nclick PopupChangePerk/btnClose\nuntil PopupDetailPerk 1");
        Assert.Equal((1, 1000), (First.OwnedLevel, Wallet.diamond));
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(-1, 0, 1)]
    [InlineData(0, -1, 1)]
    public void TheJeepNeedsBothPricesInFull(int spareScrap, int sparePoints, int level)
    {
        var stat = GameAssetDataManager.Get<JeepConfig>().GetLevelStat(1);
        // The chained assignment also keeps the pair in purse, for comparison when the sale is
        // refused. Being one short of either price must leave both amounts whole.
        var purse = (Wallet.scrap, Wallet.reSearchPoint) = (stat.scrapUpdate + spareScrap, stat.rpUpdate + sparePoints);
        Game.Play("click tabResearch\nclick tgCannon\nclick tabCannon/btnUpgrade");
        Assert.Equal(level, Player.jeepDBModel.level);
        Assert.Equal(level == 1 ? purse : (0, 0), (Wallet.scrap, Wallet.reSearchPoint));
    }

    [Fact]
    public void APerksLineIsEmptyUntilItIsOwnedAndThenShowsItsLevel()
    {
        var line = ResearchSkilItemUI.Build(First.skillType);
        PopupManager.Instance.parent.AddChild(line.Node);
        Game.Play("expect-no ResearchSkilItemUI/lblName");
        Assert.Equal(0, line.GetPercenBuff());

        Store.AddReSearchSkill(First, 3);
        // Switching the node off and on makes the line read the perk's level again.
        line.Node.SetActive(false).SetActive(true);

        Game.Play("expect ResearchSkilItemUI/\"Level 3\"");
        Assert.Equal(First.percentUp + (2 * First.percentUpUpgrade), line.GetPercenBuff());
    }

    private void OpenFirstPerk() => Game.Play("click tabResearch\nclick ReSearchCellUI/imgSkill\nwait 0.4");

    private PopupGetPerk OpenOffers()
    {
        Game.Play("click tabResearch\nclick btnGetPerkSP\nuntil btnGetOne 6");
        return PopupGetPerk.Instance!;
    }
}
