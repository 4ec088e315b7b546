/*
 * Covers the armory's weapons: level prices and refunds, holding the upgrade button, the
 * comparison bars, fusion and the recycling tray. Some tests click through the page, others call a
 * popup or the tray directly, which lets them repeat an action faster than a player could.
 * HomeTest's Grant supplies further weapons beside the starter.
 */
namespace Roadhold.Tests;

public sealed class ArmoryTests : HomeTest
{
    private static ItemModel Starter => Armory.Weapons[0];

    /// <summary>
    /// The price is 100 and rises by 1 every ten levels. Level 12 has cost 9 × 100 + 2 × 101 =
    /// 1102, and level 25 adds up to 900 + 1010 + 510 = 2420. The refund is that sum plus
    /// GetLevelUpGold.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0)]
    [InlineData(10, 101, 900)]
    [InlineData(12, 101, 1102)]
    [InlineData(25, 102, 2420)]
    public void RecyclingReturnsWhatTheLevelsCost(int level, int nextPrice, int spent)
    {
        Starter.level = level;

        Assert.Equal((nextPrice, spent + Starter.GetLevelUpGold()), (Armory.UpgradePrice(level), Starter.Refund));
    }

    [Fact]
    public void HoldingBuysALevelEveryTenthOfASecondUntilTheScrapRunsOut()
    {
        (Starter.evolutionLevel, Wallet.scrap) = (2, 950);

        Game.Play("click tabItem\nwait 0.3\nhold btnUpgrade 0.4");
        var afterShortHold = Starter.level;
        Game.Play("hold btnUpgrade 2\nexpect-no PopupSystemsAlert");

        // Nine levels at 100 take 900 of the 950 scrap. The next costs 101, so the remaining 50
        // end the hold, without an alert.
        Assert.Equal((4, 10, 50), (afterShortHold, Starter.level, Wallet.scrap));
    }

    [Fact]
    public void TheStrongerWeaponsBarIsGreenAndABarWithoutAScaleIsEmpty()
    {
        Grant(BonusItemType.ItemWeapon, 1, id: 1, rank: 3);
        var stronger = Armory.Weapons[1];
        var bar = GameStatUI.Build(GameStatType.Damage);

        bar.SetItemStat(stronger, GameStatType.Damage, Starter);
        Assert.Equal((Palette.Green, 1), (bar.imgCurrent.Color, bar.imgCurrent.Fill));

        bar.SetItemStat(Starter, GameStatType.Damage, stronger);
        Assert.Equal((Palette.Red, 1), (bar.imgCurrent.Color, bar.imgCurrent.Fill));

        // With no bullets on either side the scale is zero, and the bars must be empty instead of
        // dividing by it.
        Armory.Weapons.ForEach(weapon => weapon.numbBullet = 0);
        bar.SetItemStat(Starter, GameStatType.Capcity, stronger);
        Assert.Equal((0, 0), (bar.imgCurrent.Fill, bar.imgStart.Fill));
    }

    [Fact]
    public void AFusionNeedsARuleAndEverySlotFilled()
    {
        Grant(BonusItemType.ItemWeapon, 4, id: 2, rank: 2);
        var weapon = Armory.Weapons[1];
        var popup = GamePopupController.instance!.ShowPopup<PopupQuickFusion>()!;
        popup.SetFusionItem(weapon);

        Game.Play("wait 0.4\nclick ItemFusionUI[1]");
        // One pick does not fill every slot, so nothing may be used up.
        popup.FusionAction();
        Assert.Equal((2, 5), (weapon.evolutionLevel, Armory.Weapons.Count));

        Game.Play("click ItemFusionUI[2]\nclick ItemFusionUI[3]");
        popup.FusionAction();
        // The second call must do nothing: five weapons less the two consumed leave three, and the
        // rank has gone up once.
        popup.FusionAction();
        Assert.Equal((3, 3), (weapon.evolutionLevel, Armory.Weapons.Count));

        // Without a rule for the next rank, a fusion must be refused.
        GameAssetDataManager.Get<WpEvolutionUpgradeAssetData>().configList.Clear();
        Game.Play("until btnHideResult\nwait 0.5\nclick btnHideResult\nexpect-no materialObj");
        popup.FusionAction();
        Assert.Equal(3, weapon.evolutionLevel);
    }

    [Fact]
    public void TheTrayRefusesHeldAndRepeatedWeapons()
    {
        Grant(BonusItemType.ItemWeapon, 1, id: 2);
        Game.Play("click tabItem\nwait 0.3\nclick \"Pipsqueak\"\nclick btnRecycle");
        var tray = Scenes.Find<RecycleItemUI>()!;
        // Worked out beforehand, as the weapon is gone afterwards. Its refund may count only once,
        // although it is offered again and the recycling is called twice.
        var expected = Wallet.scrap + Armory.Weapons[1].Refund;

        Armory.Weapons.ForEach(tray.OnAddItem);
        tray.RecycleAction();
        tray.RecycleAction();
        Game.RunSeconds(2);

        Assert.Equal((expected, 1), (Wallet.scrap, Assert.Single(Armory.Weapons).itemID));
    }
}
