/*
 * Covers the boss hunt from the placing of heroes to the result popup. EnterHunt stores a line-up
 * row and then opens the scene, which fills the slots from it; Drag moves a hero's card to a slot
 * or to a place outside the slots; Squad reads the slots back as text to compare. The remaining
 * tests start the fight and look at the stored line-up, the pause and the damage record.
 */
namespace Roadhold.Tests;

public sealed class HuntTests : BattleTest
{
    private static List<HeroLineUp> Slots => HeroLineUpManager.Instance!.GetHeroLineUpGroup().GetHeroLineUps();

    /// <summary>The hero id in each slot, 0 for none.</summary>
    private static string Squad => string.Concat(Slots.Select(slot => slot.GetHeroInLine()?.model.charID ?? 0));

    /// <summary>
    /// The squad starts as 1200 and holds at most three heroes. "3 to 0" gives 3200 because hero 1
    /// goes back to the desk, while "1 to 1" swaps two placed heroes into 2100. With three placed,
    /// "4 to 3" is refused, but "4 to 1" works since it replaces hero 2.
    /// </summary>
    [Theory]
    [InlineData("3 to 2", "1230")]
    [InlineData("3 to 0", "3200")]
    [InlineData("1 to 1", "2100")]
    [InlineData("1 to 3", "0201")]
    [InlineData("1 to 0", "1200")]
    [InlineData("1 to desk", "0200")]
    [InlineData("1 to sky", "0200")]
    [InlineData("3 to 2, 4 to 3", "1230")]
    [InlineData("3 to 2, 4 to 1", "1430")]
    [InlineData("3 to 2, 3 to 3", "1203")]
    public void ADropPlacesSwapsOrReturnsTheCard(string drags, string squad)
    {
        EnterHunt("0-1_1-2");
        HeroLineUpManager.Instance!._maxHeroInLineUp = 3;

        foreach (var drag in drags.Split(", ").Select(text => text.Split(" to ")))
            Drag(drag[0], drag[1]);

        Assert.Equal(squad, Squad);
        Assert.All(Scenes.FindAll<HeroDeskUIHolder>(), card =>
        {
            var hero = card.GetHeroUnit();
            var slot = Slots.Find(slot => slot.GetHeroHolderInLine() == card);
            // Exactly one of the two is visible: the standing hero when the card is in a slot, the
            // card's picture when it is on the desk.
            Assert.Equal((slot is not null, slot is null), (hero.Node.ActiveSelf, card.GetHeroDeskUIDetail().Node.ActiveSelf));
            Assert.True(slot is null ? card.Position.Y < HeroDeskUIGroup.Height : hero.Position == slot.Position);
        });
    }

    [Fact]
    public void TheStoredLineUpSkipsWhatIsGoneAndTheStartStoresTheNewOne()
    {
        // Entries read slot-hero. Slot 1 gets hero 4 and slot 0 gets hero 2; slot 7 does not
        // exist, hero 13 is not among the four fielded, and "x" is no pair, so these are skipped.
        EnterHunt("1-4_0-2_7-1_2-13_x");
        Assert.Equal("2400", Squad);

        Drag("2", "3");
        Game.Play("click btnStart");

        Assert.Equal("1-4_3-2", Committed<string>("select LineUpGroup from BHLineUPDBModel"));
    }

    [Fact]
    public void ThePauseHoldsTheFightAndShowsTheSwitchesAsTheyAreNow()
    {
        EnterHunt("0-1");
        Game.Play("click btnStart\nclick btnPause");
        Assert.Equal(0, Time.EffectiveScale);
        Game.Play("key Escape\nwait 0.5");
        Assert.Equal(1, Time.EffectiveScale);

        // Both settings change while the popup is closed, so its second opening has to read them
        // again.
        SoundManager.instance.OnOffMusic();
        Prefs.SetInt(GameConstant.HIGH_FRAME_RATE, 0);
        Game.Play("click btnPause");

        Assert.Equal([true, false, false], PopupPause.Instance!.Node.GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AHuntPaysNothingAndItsDamageReplacesAHigherRecord()
    {
        GamePropertyAssetDBData.SetBossDamage(4000, 1);
        EnterHunt("0-1");
        var before = (Wallet.punch, Wallet.money, CampaignDataManager.GetInstance().GetWave());
        Game.Play("click btnStart");
        KillWave();
        AwaitFighting();

        // Replaces the damage that the first wave added, so the result is exact: 1500 against the
        // record of 4000 shows as -2.50e+3.
        Waves.currentDamageDeal = 1500;
        Kill(Hero);

        Game.Play("until PopupResult\nwait 0.5\nexpect lblComapreDMG/\"-2.50e+3\"\nexpect lblBP/\"100\"");
        Assert.Equal(1500, GamePropertyAssetDBData.GetBossDamage(1));
        Assert.Equal(before, (Wallet.punch, Wallet.money, CampaignDataManager.GetInstance().GetWave()));
    }

    /// <summary>
    /// A win with 3 waves gives 10 × (3 + 1) = 40 and a loss with 2 gives 10 × 2 = 20; a loss
    /// without any wave still gives 5.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 10)]
    [InlineData(true, 3, 40)]
    [InlineData(false, 0, 5)]
    [InlineData(false, 2, 20)]
    public void BossPointsCountTheWaves(bool isWin, int waves, float points) =>
        Assert.Equal(points, PopupResult.GetBossPoints(isWin, waves, 10));

    /// <summary>
    /// The row must be in the database before the scene opens, because the scene takes its line-up
    /// from there.
    /// </summary>
    private void EnterHunt(string lineUp)
    {
        Db.Insert(new BHLineUPDBModel { LineUpID = 1, LineUpGroup = lineUp });
        Game.Play("field 1 2 3 4\nscene BossHunt\nwait 0.1");
        GameUIManager.GetInstance();
    }

    private void Drag(string heroId, string place)
    {
        // A word stands for a fixed screen point; anything else must be a slot index. The grip
        // offset is added in world space, before the conversion to screen pixels.
        var point = place switch
        {
            "desk" => new Vector2(900, 200),
            "sky" => new Vector2(900, 1500),
            _ => Camera.Main!.WorldToScreen(Slots[int.Parse(place)].Position + HeroDeskUIHolder.Grip),
        };
        Game.Play($"drag DeskCard{heroId} {(int)point.X} {(int)point.Y}");
    }
}
