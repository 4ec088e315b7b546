/*
 * Checks PopupManager, the back key, alerts and confirmations. Small popup classes stand in for
 * real ones: Open registers a template for a class at its first use, then has the manager create
 * or reuse the popup. Tests of timing stop the game time or wait for fractions of a second, so
 * their order of steps and their waits matter.
 */
namespace Roadhold.Tests;

public sealed class PopupTests : HomeTest
{
    [Fact]
    public void A_popup_is_reused_and_replays_its_entrance_only_after_it_was_closed()
    {
        var openings = 0;
        // The opening sound serves as the sign that an entrance was played.
        Audio.Requested += (name, _) => openings += name == SoundKey.Open_Screen_sfx ? 1 : 0;
        var popup = Open<Plain>();
        Open<Other>();

        Assert.Same(popup, Open<Plain>());
        // Opening it again moves it to the end of the children, in front of the other, without a
        // new entrance: the count stays at 2.
        Assert.Same(popup.Node, PopupManager.Instance.parent.Children[^1]);
        Assert.Equal(2, openings);

        popup.ClosePopup();
        Game.RunSeconds(0.1f);
        Open<Plain>();
        // The popup was opened again 0.1 s after its closing; a further second shows that the old
        // closing does not hide it afterwards.
        Game.RunSeconds(1);
        Assert.Equal(3, openings);
        Game.Play("expect Plain");
    }

    [Fact]
    public void A_popup_hides_while_the_game_is_paused_and_one_marked_for_it_is_destroyed()
    {
        // Closing has to finish although game time stands still.
        Time.Scale = 0;
        var (kept, discarded) = (Open<Plain>(), Open<Other>());
        discarded.popupController._destroy = true;

        PopupManager.Instance.CloseAllPopup();
        Game.RunSeconds(0.2f);

        Assert.False(kept.Node.ActiveSelf);
        Assert.Equal((true, false), (kept.IsAlive(), discarded.IsAlive()));
    }

    [Fact]
    public void A_class_without_a_template_is_reported()
    {
        // Called directly, not through Open, so that no template is registered.
        Assert.Null(PopupManager.CreateNewInstance<Plain>());
        Assert.Contains("[PopupManager] No resource path configured for popup type 'Plain'.", Game.Complaints);
    }

    [Fact]
    public void Each_back_press_closes_one_thing_the_alert_then_the_home_popup_then_the_lowest_popup()
    {
        BasePopup[] popups = [Open<Held>(), Open<Plain>(), Open<Other>()];
        // Held becomes the home's current popup, which gives it its turn before the others.
        GamePopupController.instance!.SetCurPopup(popups[0]);
        App.ShowAlert("", "Hello");

        for (var presses = 1; presses <= 4; presses++)
        {
            PressBack();
            // The first press takes only the alert, so all three popups remain; the next ones take
            // Held, Plain and Other, until the fourth leaves none.
            Assert.Equal(popups[(presses - 1)..], popups.Where(popup => popup.Node.ActiveSelf));
            Game.Play("expect-no PopupSystemsAlert\nexpect-no PopupSystemsQuitGame");
        }
    }

    [Fact]
    public void Back_does_nothing_under_a_popup_that_refuses_it_or_during_a_scene_change()
    {
        var below = Open<Plain>();
        var insistent = Open<Insistent>();
        PressBack();
        Assert.True(below.Node.ActiveSelf && insistent.Node.ActiveSelf);

        insistent.ClosePopup();
        App.goToScecen(GameConstant.HomeSceneCampaign);
        // The scene change is still running, so the press must not reach the popup, which the back
        // key could otherwise close.
        PressBack();
        Assert.True(below.Node.ActiveSelf);
    }

    [Fact]
    public void A_second_alert_gets_its_own_full_second_of_real_time()
    {
        Time.Scale = 0;
        // The second alert appears at 0.8 s. It is still there 0.9 s later, when the first one's
        // time has long run out, and is gone after 1.3 s of its own.
        Game.Play("alert First\nwait 0.8\nalert Second\nwait 0.9\nexpect \"Second\"\nwait 0.4\nexpect-no PopupSystemsAlert");
    }

    [Fact]
    public void A_confirmation_acts_once_and_its_action_may_ask_again()
    {
        var answers = 0;
        App.ShowPopupConfirm("Title", "First?", "Buy", () => answers++, showBtnNo: false);
        Game.Play("wait 0.3\nexpect-no btnNo\nclick \"Buy\"");
        // A second answer to the same question, as from a double click, must not run the action
        // again.
        PopupConfirm.Instance!.YesAction();
        Assert.Equal(1, answers);

        // The action opens the same popup while it is being answered, so the closing of the second
        // question must not take the third with it.
        App.ShowPopupConfirm("Title", "Second?", "", () => App.ShowPopupConfirm("Title", "Third?", "", null));
        Game.Play("wait 0.3\nclick \"Yes\"\nwait 1\nexpect \"Third?\"");
    }

    [Fact]
    public void A_confirmation_shows_the_title_that_it_is_given_and_none_for_an_empty_one()
    {
        App.ShowPopupConfirm("Exchange", "Sure?", "", null);
        Game.Play("wait 0.3\nexpect PopupConfirm/\"Exchange\"");
        PopupConfirm.Instance!.NoAction();

        App.ShowPopupConfirm("", "Again?", "", null);
        Game.Play("wait 0.3\nexpect \"Again?\"\nexpect-no PopupConfirm/title");
        // The hidden label is emptied too, so the title of the earlier question is not left in it.
        Assert.Equal("", PopupConfirm.Instance!.Node.Find("title")!.Require<Label>().Text);
    }

    private static T Open<T>() where T : BasePopup, new()
    {
        var name = typeof(T).Name;
        if (Templates.Find(name) is null)
        {
            // Registered only once per class; the name links the template to the manager's
            // resource entry, so both are needed before the popup can be created.
            Templates.Register(name, () => Popup.Custom(new T(), Kit.Card()));
            PopupManager.Instance.popupResources.Add(new PopupResourceReference(name, name));
        }

        return PopupManager.CreateNewInstance<T>()!;
    }

    private sealed class Plain : BasePopup;

    private sealed class Other : BasePopup;

    private sealed class Held : BasePopup;

    private sealed class Insistent : BasePopup
    {
        public override bool ClosesOnBack => false;
    }
}
