/*
 * Drives the campaign's tutorials through a real game in a harness and checks when their overlay
 * shows, what it blocks, and that the game's speed and buttons are given back afterwards. Begin
 * passes the earlier tutorials and enters the campaign home at the right level; Trigger then
 * raises the tutorial's own event, which tests leave out where entering the home is enough.
 * Whether a tutorial counts as passed is read from its stored key.
 */
namespace Roadhold.Tests;

public sealed class TutorialTests : IDisposable
{
    private const float Timeout = 5;

    private readonly GameHarness game = new();

    private static List<TutorialConfig> Schedule => TutorialAssetData.Current.tutorials;

    private static string? Current => TutorialManager.Instance!.currentTut?.TutorialId;

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_nine_ignored_pass_one_by_one_and_leave_the_game_at_normal_speed()
    {
        game.Play("give SkillItem 1 3\nreach campaign 8\nscene HomeSceneCampaign");
        BenchSecondHero();
        Assert.Equal(9, Schedule.DistinctBy(step => step.key).Count());
        // OrderBy is stable, so this holds exactly when the schedule already ascends by level. The
        // loop below needs that, as it takes the steps in list order.
        Assert.Equal(Schedule.OrderBy(step => step.levelRequire), Schedule);
        foreach (var step in Schedule)
        {
            Trigger(step);
            game.Play(step.modeIcon is null ? "until hand" : "until btnPlay\nclick btnPlay\nuntil hand");
            // Stops 0.2 s before an ignored tutorial gives up, to see it still current at its own
            // speed; the 0.4 s wait below crosses the limit.
            game.RunSeconds(Timeout - 0.2f);
            Assert.Equal((step.key, step.timeScale), (Current, Time.EffectiveScale));

            game.Play("wait 0.4\nexpect-no PopupTutorial");
            Assert.True(IsStored(step.key));
            Assert.Equal(1, Time.EffectiveScale);
            game.Play("wait 3\nexpect-no PopupTutorial");
        }

        Assert.True(TutorialManager.Instance!.IsComplete());
    }

    [Fact]
    public void Only_the_pointed_control_takes_presses_and_an_abandoned_one_is_not_heard_again()
    {
        Begin(TutorialKeys.UnlockHero);
        BenchSecondHero();
        game.Play("until hand");
        var tab = Ui.VisibleArea(PopupTutorial.Instance!.focusTarget!)!.Value;
        // Points 4 units to either side of the tab and the middle of the screen must all land on
        // the overlay, not on what lies beneath.
        foreach (var beside in new Vector2[] { new(tab.X - 4, tab.Center.Y), new(tab.Right + 4, tab.Center.Y), Screen.Bounds.Center })
            Assert.True(Ui.HitTest(beside)!.IsInside(PopupTutorial.Instance.Node));

        game.Play("until-no PopupTutorial");
        TutorialManager.Instance!.OnShowStartUI(2);
        game.Play("until \"Add one\"");
        // Presses the control of the tutorial that timed out. If its listener were still attached,
        // this press would move the present tutorial on from btnAddHero.
        HomeController.instance!._tabbar.GetTab(Tabbar.Heroes).Require<Button>().Click();
        Assert.Equal("btnAddHero", PopupTutorial.Instance.focusTarget!.Name);
    }

    [Fact]
    public void A_tutorial_passed_while_it_waits_for_the_fight_never_shows_and_gives_its_button_back()
    {
        var step = Begin(TutorialKeys.LevelUpHero);
        var button = IdleHeroUnitManager.Instance!.heroCellList[0].buttonUpgrade;
        TutorialManager.Instance!.OnStartWave(step.levelRequire, step.waveRequire);
        // The button is held back as soon as the wave is announced, before any overlay shows, so
        // passing the tutorial now has to release it.
        game.RunUntil(() => !button.Interactable);

        TutorialManager.Instance.PassTutorial(step.key);
        game.Play("click btnStartLevel\nwait 4\nexpect-no PopupTutorial");
        Assert.True(button.Interactable);
        Assert.Equal(1, Time.EffectiveScale);
    }

    /// <summary>
    /// Escape passes the tutorial and must not reach the quit popup as well; a scene change leaves
    /// it to be taught again. The 6 s wait outlasts the 5 s limit, so a timer left running would
    /// show up.
    /// </summary>
    [Theory]
    [InlineData("key Escape\nexpect-no PopupSystemsQuitGame", true)]
    [InlineData("scene HomeSceneIdle", false)]
    public void Leaving_a_slowed_fight_restores_its_speed(string leave, bool passes)
    {
        Trigger(Begin(TutorialKeys.UseSkill));
        game.Play($"until hand\n{leave}\nwait 0.1\nexpect-no PopupTutorial\nwait 6");
        Assert.Equal(1, Time.EffectiveScale);
        Assert.Equal(passes, IsStored(TutorialKeys.UseSkill));
    }

    [Fact]
    public void A_tutorial_that_follows_at_once_keeps_its_overlay()
    {
        // The second tutorial gets the first one's wave and no delay, so it opens just as the
        // first closes; that closing must not take the new overlay away.
        var first = Begin(TutorialKeys.LevelUpHero, "give Punch 9000");
        (Schedule[1].waveRequire, Schedule[1].delayTime) = (first.waveRequire, 0);
        Trigger(first);
        game.Play("follow-hand 1\nuntil \"skill\" 1\nwait 2\nexpect hand\nfollow-hand");
        Assert.True(IsStored(TutorialKeys.UseSkill));
        Assert.Equal(1, Time.EffectiveScale);
    }

    [Fact]
    public void A_skill_found_alone_passes_its_tutorial_out_of_turn()
    {
        Begin(TutorialKeys.LevelUpHero);
        game.Play("click btnStartLevel\nwait 3\nclick Card1/btnSkill");
        Assert.True(IsStored(TutorialKeys.UseSkill));
        // The tutorial whose turn it is stays current although a later one has been passed.
        Assert.Equal(TutorialKeys.LevelUpHero, Current);
    }

    [Fact]
    public void A_start_screen_tutorial_overtaken_by_the_fight_waits_for_the_next_start_screen()
    {
        var step = Begin(TutorialKeys.Weapon);
        // The fight starts before the overlay has come up, so the tutorial must hold back until
        // Trigger returns the game to Setup.
        GameManager.Current.SetGameState(GameState.Running);
        game.Play("wait 2\nexpect-no PopupTutorial");

        Trigger(step);
        game.Play("until \"new gun\"");
    }

    [Fact]
    public void A_tutorial_closes_the_popups_that_the_home_holds()
    {
        Begin(TutorialKeys.Shop);
        GamePopupController.instance!.ShowPopup<PopupSystemsQuitGame>();
        game.Play("until hand\nexpect-no PopupSystemsQuitGame");
    }

    [Fact]
    public void A_save_that_has_a_second_hero_is_not_taught_to_unlock_or_field_one()
    {
        Begin(TutorialKeys.UnlockHero, "field 1 2");
        game.Play("wait 3\nexpect-no PopupTutorial");
        Assert.Equal(TutorialKeys.UseItem, Current);
    }

    private void BenchSecondHero()
    {
        // Fielding hero 2 and then hero 1 alone leaves a second hero who is owned but not in the
        // line-up.
        game.Play("field 1 2\nfield 1");
        IdleHeroUnitManager.Instance!.UpdateHeroData();
    }

    private static bool IsStored(string key) => GamePropertyAssetDBData.GetIntValue($"Tutorial_{key}", 0) == 1;

    /// <summary>Opens the campaign at a tutorial's level, with those before it passed.</summary>
    private TutorialConfig Begin(string key, string setUp = "wait 0")
    {
        // Runs before the scene is entered, because the home may raise a start-screen tutorial on
        // entry and must find the earlier ones passed.
        game.Play($"{setUp}\npass-tutorials-before {key}");
        var step = Schedule.Single(entry => entry.key == key);
        game.Play($"reach campaign {step.levelRequire}\nscene HomeSceneCampaign");
        return step;
    }

    /// <summary>Raises a tutorial's trigger on an empty battlefield.</summary>
    private static void Trigger(TutorialConfig step)
    {
        var inFight = step.trigger == TutorialTrigger.Wave;
        // The state is set before the event, since a start-screen tutorial does not show while a
        // fight is running.
        GameManager.Current.SetGameState(inFight ? GameState.Fighting : GameState.Setup);
        if (inFight)
            TutorialManager.Instance!.OnStartWave(step.levelRequire, step.waveRequire);
        else
            TutorialManager.Instance!.OnShowStartUI(step.levelRequire);
    }
}
