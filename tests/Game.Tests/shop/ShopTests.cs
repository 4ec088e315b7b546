/*
 * Covers the shop from its shelves to the goods: purchases and their records, ads, scrolling,
 * crate openings, texts in two languages and the shop's data. Most tests drive the page by script
 * with Game.Play and then read the wallet, the store or the scene. Crate openings go through Owed,
 * which makes a paid reward ticket from the items that Loot builds, and several tests restart the
 * game to see what the save has kept. OpenSection brings the shop to one of its sections.
 */
namespace Roadhold.Tests;

public sealed class ShopTests : HomeTest
{
    private const int WeaponCrate = 2;

    private static TreaSureModel Crate => LootBoxManager.GetInstance().GetTreaSureModelWithID(WeaponCrate)!;

    [Fact]
    public void A_purchase_is_granted_before_it_is_recorded_under_the_next_id()
    {
        var records = IAPStoreManager.GetInstance();
        // A record already stands at id 5, so the new purchase must appear at id 6.
        Db.Insert(new IAPStoreDBModel { id = 5, packID = 1 });
        bool? wasOnRecord = null;

        // The callback runs at the moment of the grant and asks whether the pack is on record yet.
        // If it never ran, the value would stay null and the assertion on it would fail too.
        IAPMoneyController.Instance().BuyConsumable("gems_2", tariff => wasOnRecord = records.CheckIAPPackage(tariff._id));
        Game.Play("click btnConfirm");

        Assert.False(wasOnRecord);
        Assert.Equal((2, "4.99 USD"), (Db.Get<IAPStoreDBModel>(6).packID, Db.Get<IAPStoreDBModel>(6).price));
    }

    [Fact]
    public void The_crossed_out_price_undoes_the_discount()
    {
        var tariff = new Tariff(new InAppModel { salePecent = 20 });
        tariff.SetPrice(4.99m, "USD");

        // 4.99 is what remains after 20 percent off, so the full price is 4.99 / 0.8 = 6.2375,
        // shown as 6.24. Adding 20 percent to 4.99 would give 5.99 instead.
        Assert.Equal("6.24USD", tariff.PriceBeforeSale);
    }

    [Theory]
    [InlineData("popup PopupRemoveAds\nwait 0.3\nclick btnBuy", true)]
    [InlineData("popup PopupStarterPack\nwait 0.3\nclick btnBuy", true)]
    [InlineData("click tabShop\nwait 0.3\nclick startPack/btnBuy", false)]
    public void Some_packs_stop_the_banner_and_the_interstitial(string wayToBuy, bool removesAds)
    {
        Scenes.Root.Child("banner").Add(new BannerManager { showOnStart = true });
        Game.Play($"until BannerPlaceholder 1\n{wayToBuy}\nclick btnConfirm\nwait 0.1");
        // An hour goes by on the game clock, so that too short a time since an earlier ad is no
        // reason for the interstitial to stay away.
        Game.Clock.Advance(TimeSpan.FromHours(1));
        AdsManager.Instance.ShowInterstitialAd();

        var expect = removesAds ? "expect-no" : "expect";
        Game.Play($"wait 0.5\n{expect} BannerPlaceholder\n{expect} AdPlaceholder");
        // After the restart the answer has to come from the save, not from what the purchase left
        // in memory.
        Restart();
        Assert.Equal(removesAds, AdsManager.AdsRemoved);
    }

    [Fact]
    public void Scrolling_by_hand_moves_the_toggles_and_not_the_other_way_round()
    {
        OpenSection(1);
        var page = PopupSystemsHomeShop.Instance!;
        var view = page.Node.GetInChildren<ScrollView>()!;
        // A point 100 units past the top of the crates, so it does not match the spot to which a
        // toggle would scroll.
        var nearCrates = page.GetScrollPosition(1) + 100;

        view.JumpTo(nearCrates);
        Game.RunSeconds(1);

        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(i => page.GetToggle(i).IsOn));
        // An unchanged distance after a whole second shows that switching the toggle did not start
        // a glide of its own.
        Assert.Equal(nearCrates, view.Distance);
        Assert.True(page.GetScrollPosition(2) < page.GetScrollPosition(3));
    }

    [Fact]
    public void The_glide_to_a_section_covers_the_way_evenly_over_its_duration()
    {
        Game.Play("click tabShop\nwait 0.3");
        var page = PopupSystemsHomeShop.Instance!;
        var view = page.Node.GetInChildren<ScrollView>()!;
        var (start, target) = (view.Distance, page.GetScrollPosition(3));

        page.ShowShopGem();
        // Takes the share of the way covered after each of 20 frames; index n holds the state
        // after frame n + 1.
        var shares = Enumerable.Range(0, 20).Select(_ =>
        {
            Game.RunFrames();
            return (view.Distance - start) / (target - start);
        }).ToList();

        // The glide lasts 0.3 s, 18 frames: a quarter of it is 4.5 frames, half of it 9.
        Assert.Equal(0.25f, (shares[3] + shares[4]) / 2, 0.01f);
        Assert.Equal(0.5f, shares[8], 0.01f);
        Assert.Equal([1f, 1f, 1f], shares[17..]);
    }

    /// <summary>
    /// The times cut the opening short at different stages; wherever it stops, all the items must
    /// have arrived, and none of them twice.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.1f)]
    [InlineData(2.5f)]
    [InlineData(10)]
    public void An_automatic_opening_cut_short_grants_each_item_once_and_gives_the_speed_back(float seconds)
    {
        Prefs.SetInt(PopupOpenLootBox.AutoOpenKey, 1);
        PopupOpenLootBox.Open(Owed(Loot(BonusItemType.HeroCard, 7, 2), Loot(BonusItemType.Gem, 10), Loot(BonusItemType.Gem, 100)), Crate);
        Game.RunFrames(2);
        // Automatic opening speeds the game up to 1.5, which closing the popup has to undo.
        Assert.Equal(1.5f, Time.EffectiveScale);

        Game.RunSeconds(seconds);
        PressBack();

        Assert.Equal(1, Time.EffectiveScale);
        Restart();
        // Read after the restart: 7 cards of hero 2, and 10 + 100 = 110 gems.
        Assert.Equal((7, 110), (Store.GetHeroCard(2), Wallet.diamond));
    }

    [Fact]
    public void Quitting_or_a_second_opening_keeps_the_loot_of_the_first()
    {
        PopupOpenLootBox.Open(Owed(Loot(BonusItemType.Gem, 1)), Crate);
        // Opened while the first popup has not yet given out its gem; both tickets must be
        // honoured, 1 + 10 = 11.
        PopupOpenLootBox.Open(Owed(Loot(BonusItemType.Gem, 10)), Crate);
        Restart();

        Assert.Equal(11, Wallet.diamond);
    }

    /// <summary>
    /// The hero needs 20 cards and 3 are held before, so 5 more make 8 and leave 12 to go, 16 leave
    /// one, and 17 reach the goal. One missing card needs the singular in both languages.
    /// </summary>
    [Theory]
    [InlineData("English", 5, "Need 12 hero cards to unlock!")]
    [InlineData("English", 16, "Need 1 hero card to unlock!")]
    [InlineData("English", 17, "Ready to unlock hero!")]
    [InlineData("Brazilians", 5, "Faltam 12 cartas para desbloquear!")]
    [InlineData("Brazilians", 16, "Falta 1 carta para desbloquear!")]
    public void Hero_cards_count_on_from_those_held_before(string language, int cards, string message)
    {
        Game.Play($"language {language}");
        // The number of cards comes first and the hero second: three cards of hero 5, the same
        // hero as in the loot.
        Store.AddHeroCard(3, 5);
        PopupOpenLootBox.Open(Owed(Loot(BonusItemType.HeroCard, cards, 5)), Crate);

        Game.Play($"until \"3/20\" 3\nuntil \"{3 + cards}/20\" 3\nexpect \"{message}\"");
    }

    [Fact]
    public void A_double_click_that_closes_a_popup_buys_no_crate_behind_it()
    {
        Wallet.diamond = 1000;
        OpenSection(2);
        var card = Ui.VisibleArea(Scenes.FindAll<TreasurePackUI>()[1].Node)!.Value.Center;
        // Taps a point on the screen rather than a named node, so the tap lands on whatever lies
        // in front at that moment.
        var tapCard = $"tap {(int)card.X} {(int)card.Y}\n";
        // The tap 0.2 seconds after closing must cost no gems; the same tap 0.3 seconds later
        // opens the crate, which proves that the point does lie on the card.
        Game.Play($"click TreasurePackUI[2]/btnInfo\nwait 0.3\nclick PopupDetailCrates/btnClose\nwait 0.2\n{tapCard}owns Gem 1000");
        Game.Play($"wait 0.3\n{tapCard}expect PopupOpenLootBox");
    }

    [Fact]
    public void A_closed_page_follows_a_change_of_language()
    {
        // The page is built in English first and then left for another tab, so the language
        // changes while it is closed.
        OpenSection(1);
        Game.Play("""
            click tabItem
            wait 0.3
            language Brazilians
            click tabShop
            wait 0.3
            expect TreasurePackUI/"Caixa de Suprimentos"
            expect startPack/"Gemas"
            """);
    }

    [Theory]
    [InlineData("English", "Supply Crate/1", "Weapon Crate/2")]
    [InlineData("Brazilians", "Caixa de Suprimentos/1", "Caixa de Armas/2")]
    public void A_crate_card_is_named_by_its_crate_and_its_id(string language, string supply, string weapons)
    {
        Game.Play($"language {language}");
        OpenSection(2);

        var names = Scenes.FindAll<TreasurePackUI>().Select(card => card.Node.Find("lblName")!.Require<Label>().PlainText).ToList();
        Assert.Equal([supply, weapons], names.Take(2));
    }

    [Fact]
    public void Keys_are_pictured_by_their_own_crate()
    {
        var cell = ItemBonusPackUI.Build(100);
        cell.SetBonusItem(Loot(BonusItemType.Treasure, 1, WeaponCrate));
        var day = DailyBonusItemUI.Build();
        day.SeBonusGift7Day(false, 0, new DailyBonusModel { listBonusItem = [BonusItems.Of(BonusItemType.Treasure, 1, WeaponCrate)] }, 0);

        Assert.All([cell.Node, day.Node], node => Assert.Equal("icons/crates/weapon", node.Find("imgItem")!.Require<Image>().Sprite!.Name));
    }

    [Fact]
    public void A_confirmation_gives_nothing_once_the_means_are_gone()
    {
        Wallet.diamond = 10;
        Store.AddTreasureKey(3, Crate, 0);
        OpenSection(2);
        Game.Play("click TreasurePackUI[2]/btnKey\nwait 0.3");
        // The dialog was opened with 3 keys in hand; one is taken away behind it, so pressing yes
        // has to check the keys again. The gem exchange below is tested likewise, with 10 gems cut
        // to 9.
        Store._treasureSaveData.SetTreasureKey(WeaponCrate, 2);
        Game.Play("click btnYes\nwait 0.3\nexpect-no PopupOpenLootBox");

        Game.Play("click sectionToggle[3]\nwait 0.5");
        Game.Play("click exchangeCoins/btnBuy\nwait 0.3");
        Wallet.diamond = 9;
        Game.Play("click btnYes");

        // Neither refused confirmation may take a part of the price or hand out coins.
        Assert.Equal((2, 9, 0), (Store._treasureSaveData.GetTreasureKey(WeaponCrate), Wallet.diamond, Wallet.money));
    }

    [Fact]
    public void Distance_rewards_merge_only_the_same_thing_at_the_same_rank()
    {
        // The values of a weapon are its id, its number and its rank. Weapon 3 at rank 2 comes
        // once and then twice, giving 3, while rank 1 of the same weapon and weapon 4 keep entries
        // of their own. The coins add up to 150.
        ProgressReward[] rewards =
        [
            new(RewardType.Coin, [100]), new(RewardType.ItemWeapon, [3, 1, 1]), new(RewardType.ItemWeapon, [3, 1, 2]),
            new(RewardType.Coin, [50]), new(RewardType.ItemWeapon, [3, 2, 2]), new(RewardType.ItemWeapon, [4, 1, 2]),
        ];
        List<BonusItems> merged = [];
        // The same list goes into each call, which adds to a matching entry or appends a new one,
        // so the order is that of first appearance.
        Array.ForEach(rewards, reward => new GameRewardConfig(1, reward).CreateBonusItem(merged));

        Assert.Equal([(-1, 1, 150), (3, 1, 1), (3, 2, 3), (4, 2, 1)], merged.Select(item => (item.itemID, item.itemRank, item.numbItems)));
    }

    [Fact]
    public void Everything_on_the_shelves_exists_and_the_distance_rewards_rise()
    {
        var shelves = ShopAssetData.Current;
        int[] packs =
        [
            .. shelves.startPacks, .. shelves.autoUpgradePacks, .. shelves.autoUsePacks, shelves.removeAdsPack, shelves.starterPack,
            .. shelves.gatedPacks.Select(pack => pack.packId), .. shelves.gemPacks.Select(pack => pack.packId),
        ];
        var tariffs = IAPMoneyController.Instance().AllPackageIAP;
        // Sorted lists that are equal mean that every tariff lies on exactly one shelf: a pack
        // left out, listed twice or unknown would break the match.
        Assert.Equal(tariffs.Select(tariff => tariff._id).Order(), packs.Order());
        Assert.Distinct(tariffs.Select(tariff => tariff._productID));

        var distance = GameAssetDataManager.Get<RewardAssetData>();
        var requires = distance.configList.ConvertAll(row => row.require);
        Assert.True(distance.CheckData());
        // Removing duplicates and sorting must change nothing, so the distances rise strictly.
        Assert.Equal(requires.Distinct().Order(), requires);
        Assert.All(distance.configList, row => Assert.NotNull(RewardLook.Of(row.CreateBonusItem())));
    }

    /// <summary>
    /// The payment callback agrees at once and takes nothing, so the tests need no gems or keys to
    /// own a ticket.
    /// </summary>
    private static RewardTicket Owed(params LevelBonusItemModel[] loot) => OwedRewards.Pay(() => true, loot, CurrencySource.Treasuare)!;

    private static LevelBonusItemModel Loot(BonusItemType type, int count, int id = 0) =>
        new() { bonusItemTypes = type, numbBonus = count, bonusValue = id };

    /// <summary>
    /// The script counts toggles from one, while GetToggle and GetScrollPosition count from zero:
    /// section 2 here is the crates, at index 1.
    /// </summary>
    private void OpenSection(int number) => Game.Play($"click tabShop\nwait 0.3\nclick sectionToggle[{number}]\nwait 0.5");
}
