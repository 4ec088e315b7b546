/*
 * Plays campaign levels through their turning points: entry of a wave, coins, win or loss, rewards
 * and the change of zone. Most tests start a fight, force its outcome with the kill helpers, and
 * then walk through the popups by script. `StartLastWave` skips to the wave whose clearing ends
 * the level. What is checked is the state afterwards: wallet, progress, what is on screen and
 * which pictures are loaded.
 */
namespace Roadhold.Tests;

public sealed class CampaignTests : BattleTest
{
    [Fact]
    public void A_wave_enters_by_column_with_the_stats_of_its_level()
    {
        StartFight(GameMode.Campaign, 7);
        var level = GamePlayCampaignController.Current.Waves.GetCurrentLevel()!;
        var wave = level.listWaveLevel[0];
        var definitions = FileUtils.LoadJsonFile<ListEnemy>("data/battle/enemies").listEnemy!;
        var entered = new Dictionary<EnemyBase, float>();
        Game.RunUntil(() =>
        {
            // Enemies of the wave are in the list before they enter and become active as they do.
            // TryAdd keeps the first time an enemy was seen active.
            Waves.enemyList.FindAll(enemy => enemy.Node.ActiveSelf).ForEach(enemy => entered.TryAdd(enemy, Time.Now));
            return entered.Count == wave.listEnemy.Count;
        });

        var last = Waves.enemyList[^1];
        var definition = definitions.Find(enemy => enemy!.charID == wave.listEnemy[^1].enemyID)!;
        // Health grows by a fixed step per level, here 7 steps, before the factors of the wave and
        // the level are applied.
        Assert.Equal((definition.blood + 7 * definition.bloodUpgrade) * wave.bloodFactor * level.levelBloodFactor, last.maxBlood, 0.01);
        Assert.Equal(definition.speed / 1.5f, last._enemyStat.moveSpeed);

        // The first column was let in a quarter of a second before the fight began.
        Assert.Equal(wave.listEnemy[^1].posX - 0.25, entered[last] - entered[Waves.enemyList[0]], 0.05);
    }

    [Fact]
    public void A_kill_pays_what_it_was_worth_when_it_fell_and_only_once_its_coin_arrives()
    {
        StartFight(GameMode.Campaign, 1);
        var worth = GamePlayCampaignController.Current.Waves.GetCurrentLevel()!.coinsFactor;
        Waves.AddCoinDropBonus(0.5f);
        Kill(Waves.enemyList[0]);
        // Lowers the bonus while the coin is still on its way. The payment must keep the 1.5 from
        // the moment of the kill, and the bonus itself stops at 0 instead of going negative.
        Waves.AddCoinDropBonus(-9);
        Game.RunSeconds(0.4f);
        Assert.Equal(0, Wallet.punch);

        Game.RunSeconds(0.2f);
        // Reads the database and not just the wallet, so the payment must have been saved by then.
        Assert.Equal((long)(worth * 1.5), Committed<long>("SELECT punch FROM PlayerDataModel"));
        Assert.Equal(0, Waves.coinDropBonus);
    }

    [Fact]
    public void No_bullet_effect_or_coin_is_left_after_a_wave()
    {
        Game.Play("field 1 2 3 4\ntrain 10");
        StartFight(GameMode.Campaign, 4);
        Game.Play("fight \"Wave 2/7\"\nfight waveBuffUI\nwait 6");

        // Compares paths, so that a failure names what was left behind.
        Assert.Empty(Scenes.Root.Subtree().Where(Pool.IsSpawned).Select(node => node.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_outcome_of_a_level_stands(bool jeepDiesFirst)
    {
        StartLastWave(1);
        if (jeepDiesFirst)
            Kill(Flow.jeep.fakeHero);
        KillWave();
        // When the wave fell first, this death comes after the win and must not turn it into a
        // loss. The call below reports the jeep's death once more, straight to the interface.
        Kill(Flow.jeep.fakeHero);
        IngameUIManager.Current.uiInGame.OnJeepDie();
        Game.RunSeconds(4);

        Assert.Equal((jeepDiesFirst, !jeepDiesFirst, false), (Shows("objLose"), Shows("objWin"), Shows("waveBuffUI")));
    }

    [Fact]
    public void A_level_whose_enemies_cannot_be_made_still_comes_to_its_end()
    {
        Enter(GameMode.Campaign, 1);
        // Puts in level data without content, so no enemies can be made. StartFight would not do
        // here, as it waits for a wave that is not clear.
        GamePlayCampaignController.Current.Waves.assetData = new CampaignLevelAssetData();

        Game.Play("click btnStartLevel\nfight objWin 60");
    }

    [Fact]
    public void A_fight_that_is_held_before_its_run_in_does_not_start()
    {
        Enter(GameMode.Campaign, 1);
        Battle.StartGame();
        // Takes the state back right after the start, before the run-in is over; the pending start
        // must notice this and bring in no enemies.
        Battle.gameState = GameState.None;
        Game.RunSeconds(5);

        Assert.Equal(GameState.None, Battle.gameState);
        Assert.Empty(Waves.enemyList);
    }

    [Fact]
    public void The_last_level_of_a_zone_drives_into_the_next_zone_with_the_fallen_revived()
    {
        StartLastWave(10);
        // The hero falls before the win, so finding it alive and in its place afterwards shows
        // that the change of zone revived it.
        Kill(Hero);
        KillWave();
        Game.Play("until btnClaim\nexpect-no btnClaimx2\nclick btnClaim\nuntil btnBack\nclick btnBack\nuntil btnStartLevel");

        Assert.Equal("backgrounds/desert_parallax", ((GameModeMapManager)MapManager.Instance).bgParallax.Sprite!.Name);
        // The old zone's picture has to be let go while the new one stays loaded.
        Assert.Equal((true, false), (IsReleased("backgrounds/city_fg"), IsReleased("backgrounds/desert_fg")));
        Assert.Equal((11, 0, false), (Flow.GetCurrentProgress(), Flow.GetWave(), Hero.IsDie()));
        Assert.Equal(Card.heroLineUp.Position, Hero.Position);
        Assert.Equal(BattlefieldPieces.JeepPlace, Flow.jeep.Position);
    }

    [Fact]
    public void A_change_of_zone_that_misses_a_picture_keeps_the_current_zone_and_holds_nothing_more()
    {
        StartFight(GameMode.Campaign, 1);
        var map = (GameModeMapManager)MapManager.Instance;
        // The first two pictures exist and the third does not. The ones that did load must be let
        // go again, leaving exactly the three of the current zone.
        map.ChangeMap("backgrounds/desert_static", "backgrounds/desert_parallax", "backgrounds/nowhere_fg", "Nowhere");

        Assert.Equal(["backgrounds/city_fg", "backgrounds/city_parallax", "backgrounds/city_static"], map.LoadedPaths.Order());
        Assert.Equal("backgrounds/city_fg", map.bgFG.Sprite!.Name);
        Assert.Contains("Could not load one or more background sprites for Nowhere from Resources.", Game.Complaints);
    }

    [Fact]
    public void The_doubled_claim_pays_twice_the_currencies_and_passes_one_level()
    {
        StartLastWave(5);
        KillWave();
        Game.Play("until btnClaimx2\nclick btnClaimx2");
        WatchAd();
        Game.Play("until btnBack");

        // Scrap is 2 × 252 and diamonds 2 × 5, while progress goes from 5 to 6, not 7.
        Assert.Equal((504, 10, 6), (Wallet.scrap, Wallet.diamond, Flow.GetCurrentProgress()));
    }

    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 211)]
    [InlineData(10, 337)]
    public void Scrap_grows_through_a_zone_and_half_named_items_are_left_out(int id, int scrap) =>
        Assert.Equal([scrap, 5], LevelRewards.Of(new LevelModel { id = id, heroID = 3, numbSkillItem = 2 })
            .Select(reward => reward.numbItems));

    [Theory]
    [InlineData(0.9f, 3)]
    [InlineData(0.61f, 2)]
    [InlineData(0.6f, 1)]
    public void Stars_follow_the_jeeps_health(float health, int stars) => Assert.Equal(stars, PopupCampaignWin.StarsFor(health));

    [Theory]
    [InlineData(100)]
    [InlineData(30)]
    public void A_win_pays_the_same_however_many_stars_the_jeep_kept(int jeepHealth)
    {
        StartLastWave(1);
        var scrap = Wallet.scrap;
        Game.Play($"hurt-jeep {jeepHealth}");
        KillWave();
        Game.Play("until btnClaim\nclick btnClaim\nuntil btnBack");

        // Takes the difference, so only what this win paid counts; 200 is the scrap of level 1.
        Assert.Equal(200, Wallet.scrap - scrap);
    }

    private static bool IsReleased(string sprite) => Sprites.Get(sprite).Page.IsReleased;

    private void StartLastWave(int level)
    {
        Enter(GameMode.Campaign, level);
        // Waves count from 0. The wave is set before the level starts, so the fight opens with the
        // last one.
        Waves.SetWave(GamePlayCampaignController.Current.GetWaveCount() - 1);
        Game.Play("click btnStartLevel");
        AwaitFighting();
    }
}
