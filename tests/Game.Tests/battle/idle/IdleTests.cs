/*
 * Exercises the idle road: how enemies scale and walk, how waves and kilometres follow each other,
 * how hero and jeep revive, and the prestige, line-up and automatic-upgrade panels. Tests that
 * change stored data the mode reads on entry, such as an empty line-up or a trial, do so before
 * Enter. Those that replace the wave controller's level data do it between Enter and the click on
 * btnStartLevel, since the controller exists only then and the waves spawn after the click.
 */
using System.Globalization;

namespace Roadhold.Tests;

public sealed class IdleTests : BattleTest
{
    /// <summary>
    /// The finite rows fit (1 + km / 10) × 2^n: 3.4 × 1 at 24, 3.5 × 2 at 25, 11 × 32 at 100 and 21
    /// × 1024 at 200. Far out the product would pass the range of a float, and the factor stays at
    /// float.MaxValue instead of becoming infinite.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 3.4f)]
    [InlineData(25, 7)]
    [InlineData(100, 352)]
    [InlineData(200, 21504)]
    [InlineData(2425, float.MaxValue)]
    [InlineData(10000, float.MaxValue)]
    public void The_kilometre_factor_doubles_in_steps_and_stays_finite(int km, float factor) =>
        Assert.Equal(factor, IdleEnemyWaveController.FactorAt(km), 0.001f);

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(50)]
    public void Enemies_are_scaled_and_come_to_stand_where_they_can_be_shot(int km)
    {
        StartFight(GameMode.Idle, km);
        for (var wave = 0; wave < 5; wave++)
        {
            // The hero is revived before each spawn, so that damage from one round can't end the
            // next.
            Hero.OnRevive();
            Waves.ResetEnemies();
            Waves.SpawnEnemy();
            // Gives the enemies time to walk from their spawn point into the combat box.
            Game.RunSeconds(2.5f);
            Assert.All(Waves.enemyList.FindAll(enemy => !enemy.IsEnemyDie()), enemy =>
            {
                // The prototype keeps the unscaled hit points, which makes it the base for the
                // expected value.
                var template = enemy.Node.Template!.Prototype.Require<EnemyBase>();
                Assert.Equal(template._enemyStat.blood * IdleEnemyWaveController.FactorAt(km), enemy.maxBlood, 0.01);
                Assert.Contains(enemy, MapManager.Instance.bGCombatBox.enemyInRange);
            });
        }
    }

    [Fact]
    public void An_enemy_pushed_out_of_the_combat_box_walks_back_in()
    {
        StartFight(GameMode.Idle, 65);
        Waves.ResetEnemies();
        Waves.SpawnEnemy();
        Game.RunSeconds(2.5f);
        var pushed = Waves.enemyList.First(enemy => !enemy.IsEnemyDie());
        var box = MapManager.Instance.bGCombatBox.GetBoxCollider();

        // Four units beyond the right edge; the height is kept, so only the distance has to be
        // walked back.
        pushed.Node.Position = new Vector2(box.Bounds.Right + 4, pushed.Node.Position.Y);
        Game.RunSeconds(0.1f);
        Assert.DoesNotContain(pushed, MapManager.Instance.bGCombatBox.enemyInRange);

        Game.RunSeconds(3);
        Assert.Contains(pushed, MapManager.Instance.bGCombatBox.enemyInRange);
    }

    [Fact]
    public void The_road_brings_every_enemy_and_its_zones_never_get_softer()
    {
        var zones = GameAssetDataManager.Get<IdleLevelAssetData>().configList;
        var paths = zones.SelectMany(zone => zone.enemyList!.Concat(zone.bossList!)).Select(reference => reference.resourcePath!).ToList();
        Assert.All(paths, path => Assert.NotNull(Templates.Get(path)));
        // The third part of a path is the enemy's id. Comparing sorted, distinct ids catches both
        // a catalogue enemy the road never brings and an id the catalogue does not know.
        Assert.Equal(
            EnemyCatalog.All.Select(enemy => enemy.Id).Order(),
            paths.Select(path => int.Parse(path.Split('/')[2], CultureInfo.InvariantCulture)).Distinct().Order());

        // Beyond the first kilometres the zones list tougher forms, the ordinary enemies and the bosses each at one grade.
        var grades = zones.Select(zone => (Enemies: GradeOf(zone.enemyList!), Bosses: GradeOf(zone.bossList!))).ToList();
        Assert.Equal((1, 1), grades[0]);
        // Compares each zone with the next one; equal grades are allowed, a drop is not.
        Assert.All(grades.Zip(grades.Skip(1)), pair =>
            Assert.True(pair.First.Enemies <= pair.Second.Enemies && pair.First.Bosses <= pair.Second.Bosses, $"{pair}"));
        Assert.True(grades[^1].Enemies > grades[^1].Bosses);

        // Reads the one grade shared by a whole list; Assert.Single fails if the list is empty or
        // mixes grades. A path of three parts, such as Enemies/Idle/10, counts as grade 1, and a
        // fourth part is the grade itself.
        static int GradeOf(List<ResourcePrefabReference> list) => Assert.Single(list.Select(reference =>
        {
            var parts = reference.resourcePath!.Split('/');
            return parts.Length > 3 ? int.Parse(parts[3], CultureInfo.InvariantCulture) : 1;
        }).Distinct());
    }

    [Fact]
    public void A_grade_multiplies_only_the_hit_points()
    {
        var plain = Templates.Get(EnemyCatalog.IdlePathOf(6, 1)).Prototype.Require<EnemyBase>()._enemyStat;
        var tough = Templates.Get(EnemyCatalog.IdlePathOf(6, 30)).Prototype.Require<EnemyBase>()._enemyStat;
        // Grade 30 means thirty times the hit points of grade 1, while the other three values must
        // match exactly.
        Assert.Equal(plain.blood * 30, tough.blood, 0.01);
        Assert.Equal((plain.damage, plain.moveSpeed, plain.attackSpeed), (tough.damage, tough.moveSpeed, tough.attackSpeed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sandstorm_boss_comes_within_reach_of_a_hero_or_of_the_jeep_alone(bool hasHero)
    {
        // An empty line-up leaves the jeep as the only one who can shoot. It has to be stored
        // before the mode is entered.
        if (!hasHero)
            IdleDataManager.GetInstance().SetLineup([]);

        Enter(GameMode.Idle, 30);
        // A zone with nothing but this boss, so that any damage counted below was dealt to it.
        var zone = new IdleLevelConfig { bossList = [new() { resourcePath = "Enemies/Idle/10" }] };
        ((IdleEnemyWaveController)Waves).assetData = new IdleLevelAssetData { configList = [zone] };

        Game.Play("click btnStartLevel");

        // Damage is possible only once the boss is within reach, so a boss that stops too far away
        // runs into the 15 second limit.
        Game.RunUntil(() => Waves.currentDamageDeal > 0, 15);
    }

    [Fact]
    public void A_kilometre_resumes_at_its_stored_wave_and_the_road_ends_at_10000()
    {
        Enter(GameMode.Idle, 9999);
        // The stored wave counts from zero and the label from one, so 3 shows as "Wave 4/5".
        IdleDataManager.GetInstance().SetWave(3);
        Game.Play("click btnStartLevel\nexpect \"Wave 4/5\"");
        AwaitFighting();

        // Two waves finish kilometre 9999; the last one is a boss kilometre that passes onto itself.
        for (var wave = 0; wave < 4; wave++)
        {
            KillWave();
            Game.RunUntil(() => Waves.IsCurrentWaveClear());
            AwaitFighting();
        }

        // The first two of the four kills end kilometre 9999; the other two fall on kilometre
        // 10000, which starts over at wave 0 each time.
        Assert.Equal((10000, 0), (Flow.GetCurrentProgress(), Waves.currentWaveIndex));
        Assert.True(Shows("\"Boss Wave\""));
    }

    [Fact]
    public void A_dead_hero_stays_down_through_the_next_run_in_until_its_timer_ends()
    {
        StartFight(GameMode.Idle, 1);
        Kill(Hero);
        // Taken right after the death and in real time, so the later comparison shows whether
        // anything shortened or restarted the timer.
        var revival = Time.RealNow + Hero.heroData.GetTimeRevival();
        // Clearing the wave sets off the next run-in, which must not bring the hero back early.
        KillWave();
        Game.RunUntil(() => !Hero.IsDie());

        Assert.Equal(revival, Time.RealNow, 0.05f);
        Assert.Equal(1, Hero.currentHpRate);
    }

    [Fact]
    public void The_jeep_comes_back_after_five_real_seconds_and_can_be_hurt_again()
    {
        StartFight(GameMode.Idle, 1);
        Kill(Flow.jeep.fakeHero);
        // With game time stopped, only a timer that counts real time can still run out.
        Time.Scale = 0;
        Game.RunSeconds(4.9f);
        Assert.True(Flow.jeep.IsDie());

        Game.RunSeconds(0.2f);
        Assert.False(Flow.jeep.IsDie());
        // Coming back is not enough: a positive result shows that the jeep takes damage again.
        Assert.True(Flow.jeep.fakeHero.TakeDamage(10, false) > 0);
    }

    [Fact]
    public void A_late_kill_during_a_mode_switch_and_the_idle_range_leave_the_campaign_alone()
    {
        Enter(GameMode.Campaign, 3);
        var campaignRange = Hero.heroData.GetHeroAtkRange();
        StartFight(GameMode.Idle, 30);
        Assert.True(Hero.heroData.GetHeroAtkRange() > campaignRange);

        // The switch is only pending here, so the wave below is killed while the idle fight is
        // still in place.
        HomeController.instance!.CampaignClick();
        KillWave();
        Game.Play("until HomeSceneCampaign\nwait 0.1");

        // The kill counts for the idle road, which goes from 30 to 31, and the campaign stays at
        // 3.
        Assert.Equal((3, 31), (CampaignDataManager.GetInstance().GetProgress(), IdleDataManager.GetInstance().GetProgress()));
        Assert.Equal(campaignRange, Hero.heroData.GetHeroAtkRange());
    }

    [Fact]
    public void A_wave_that_spawns_nobody_ends_by_itself()
    {
        Enter(GameMode.Idle, 1);
        ((IdleEnemyWaveController)Waves).assetData = new IdleLevelAssetData { configList = [new IdleLevelConfig()] };
        // The zone has no enemies, so no kill can end a wave; kilometre 2 is reached only if the
        // empty waves finish by themselves.
        Game.Play("click btnStartLevel");

        Game.RunUntil(() => Flow.GetCurrentProgress() == 2);
    }

    [Fact]
    public void The_prestige_panel_holds_the_fight_and_never_restores_a_stale_state()
    {
        StartFight(GameMode.Idle, 1);
        Game.Play("click btnPrestige\nwait 1");
        Assert.Equal(GameState.None, Battle.gameState);
        Game.Play("click btnClose");
        Assert.Equal(GameState.Fighting, Battle.gameState);

        // The panel opens while the state is Running and the state changes behind it. Closing must
        // leave Fighting in place and not write back the Running it found.
        Battle.gameState = GameState.Running;
        Game.Play("click btnPrestige\nwait 1");
        Battle.gameState = GameState.Fighting;
        Game.Play("click btnClose");
        Assert.Equal(GameState.Fighting, Battle.gameState);
    }

    /// <summary>
    /// Kilometres 76 and 77 are unlocked but worth no point, so the reset button stays disabled
    /// until the first point at 78.
    /// </summary>
    [Theory]
    [InlineData(75, true, "+0", false)]
    [InlineData(76, false, "+0", false)]
    [InlineData(77, false, "+0", false)]
    [InlineData(78, false, "+1", true)]
    [InlineData(150, false, "+6", true)]
    public void The_prestige_lock_goes_at_76_and_points_come_from_78(int km, bool isLocked, string points, bool canReset)
    {
        Enter(GameMode.Idle, km);
        Assert.Equal(isLocked, Shows("objResetMark"));

        Game.Play($"click btnPrestige\nexpect tmpRSpoint/\"{points}\"");
        Assert.Equal(canReset, Target.Parse("btnReset").Find()[0].Require<Button>().Interactable);
    }

    /// <summary>
    /// The line-up starts as 1 2 3 -1, where -1 is an empty slot. Choosing 3 empties its own slot
    /// and leaves hero 1 in the first; choosing 1 empties the first slot; hero 4 is not in the
    /// line-up and takes the place of hero 1.
    /// </summary>
    [Theory]
    [InlineData(3, "1 2 -1 -1")]
    [InlineData(4, "4 2 3 -1")]
    [InlineData(1, "-1 2 3 -1")]
    public void A_pick_for_the_first_slot_takes_out_a_hero_of_the_line_up_or_puts_one_in(int choice, string lineup)
    {
        Game.Play("field 4\nfield 1 2 3");
        Enter(GameMode.Idle, 0);
        Game.Play($"click Slot1/btnSelect\nclick HeroChoice{choice}\nclick btnOk\nuntil-no PopupSelectHero");

        Assert.Equal(lineup, string.Join(' ', IdleDataManager.GetInstance().GetLineup()));
    }

    [Theory]
    [InlineData(AutoUpgradePackUI.Key, "-1")]
    [InlineData(AutoUsePackUI.Key, "-1")]
    [InlineData(AutoUsePackUI.Key, "2147483647")]
    public void A_pack_place_stored_outside_its_list_opens_the_auto_popup_at_the_nearest_place(string key, string stored)
    {
        GamePropertyAssetDBData.SetStringValue(key, stored);
        Enter(GameMode.Idle, 0);
        Game.Play("click Card1/toggleHero\nuntil PopupAuto\nwait 0.3");

        var place = GamePropertyAssetDBData.GetIntValue(key, 0);
        Assert.True(Shows("PopupAuto"));
        // A place that is too low becomes 0 and one that is too high becomes the number of packs,
        // which is itself a valid place. The corrected value is also written back, since it is
        // read from storage here.
        Assert.Equal(stored == "-1" ? 0 : ShopAssetData.Current.autoUsePacks.Count, place);
    }

    [Fact]
    public void The_trial_for_an_advertisement_marks_each_of_its_steps_as_an_error()
    {
        Enter(GameMode.Idle, 0);
        Game.Play("click Card1/toggleHero\nuntil PopupAuto\nclick btnTry");
        WatchAd();

        Assert.True(AutoDataManager.GetInstance().GetTryAuto());
        // The comparison covers order and number as well: steps 1 to 4, once each, among the
        // recorded complaints.
        Assert.Equal(
            Enumerable.Range(1, 4).Select(step => $"Ads => ShowRewardVideoAds => Auto {step}"),
            Game.Complaints.Where(line => line.StartsWith("Ads => ShowRewardVideoAds", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_trial_buys_levels_across_a_restart_and_at_its_end_only_a_purchase_keeps_that_on(bool isBought)
    {
        Wallet.money = 100;
        AutoDataManager.GetInstance().SetTryAuto(true);
        AutoDataManager.GetInstance().SetUnLockAutoUpgrade(isBought);
        Enter(GameMode.Idle, 0);
        // Level 3 shows that two levels were bought without a click. The restart moves the clock
        // on by nine minutes, and the trial must still be running afterwards.
        Game.Play("wait 2.5\nexpect \"Lv.3\"\nrestart +9m");
        Enter(GameMode.Idle, 0);
        Assert.True(Card.isAutoUpgrade);

        // What is left of the trial after those nine minutes runs out within 61 seconds.
        Game.Play("until-no timerCounter 61");
        Assert.Equal(isBought, Card.isAutoUpgrade);
        Assert.Equal(isBought, Card.Node.Find("toggleHero")!.Require<Toggle>().IsOn);
        Assert.False(AutoDataManager.GetInstance().GetTryAuto() || Shows("PopupAuto"));
    }
}
