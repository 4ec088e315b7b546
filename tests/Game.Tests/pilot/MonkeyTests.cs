/*
 * Damages a running game in known ways and checks that Invariants.Check stops with a
 * PilotException naming the fault. Faults in the save are made by Break and found by a single
 * check. A frozen game or a blocked screen shows only over time, so CheckFor runs the game and
 * checks after each frame. Tests first pass a check on the healthy game where they can, so that
 * the later failure can be put down to the fault.
 */
namespace Roadhold.Tests;

public sealed class MonkeyTests : HomeTest
{
    private readonly Invariants invariants = new();

    private static MainHeroesDBModel Hero => Player.listMainHeroesDB.Values.First();

    [Theory]
    [InlineData("a lost weapon", "holds weapon 999, which the player does not own")]
    [InlineData("a lost pet", "has pet 77, which the player does not own")]
    [InlineData("a shared weapon", "hold the same weapon")]
    [InlineData("a shared pet", "have the same pet")]
    [InlineData("negative gems", "the player has -1 gems")]
    [InlineData("unbounded coins", "the player has NaN coins")]
    [InlineData("negative stock", "the player has -2 of skill item 6")]
    public void A_broken_save_stops_the_monkey(string fault, string complaint)
    {
        // The untouched save must pass; otherwise the failure below would prove nothing about the
        // fault.
        invariants.Check();
        Break(fault);

        var failure = Assert.Throws<PilotException>(invariants.Check);

        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void A_game_that_stands_still_is_allowed_only_behind_a_popup()
    {
        Time.Scale = 0;
        App.ShowPopupConfirm("Title", "Paused?", "", null);
        // Five seconds of standing still pass while the popup is open; the same five seconds fail
        // once it is closed.
        CheckFor(seconds: 5);

        PopupConfirm.Instance!.ClosePopup();
        var failure = Assert.Throws<PilotException>(() => CheckFor(seconds: 5));

        Assert.Contains("stood still", failure.Message);
    }

    [Fact]
    public void A_screen_with_nothing_to_press_stops_the_monkey()
    {
        CheckFor(seconds: 1);
        // The backdrop covers the whole home and has no button of its own, so presses find nothing
        // to reach.
        Scenes.Root.AddChild(Kit.Canvas(1000).With(Kit.Backdrop()).Node).Name = "Wall";

        var failure = Assert.Throws<PilotException>(() => CheckFor(seconds: 25));

        Assert.Contains("nothing on screen could be pressed", failure.Message);
    }

    [Fact]
    public void A_save_that_does_not_open_stops_the_monkey()
    {
        Game.Restart();
        File.Delete(SavePath);
        // A directory in place of the file cannot be opened as a database. The swap comes after
        // the restart and before Splash, so that the game meets it when it opens the save.
        Directory.CreateDirectory(SavePath);
        Game.Play("scene Splash\nwait 2");

        var failure = Assert.Throws<PilotException>(invariants.Check);

        Assert.Contains("the save did not open: Your save (gamedata2.sqlite) cannot be opened", failure.Message);
    }

    private void CheckFor(float seconds)
    {
        // Seconds become frames: 5 s make 5 × FrameRate rounds. An exception from a check leaves
        // the loop at once, so the time given is an upper limit for a fault to be noticed.
        for (var frame = 0; frame < seconds * GameHarness.FrameRate; frame++)
        {
            Game.RunFrames();
            invariants.Check();
        }
    }

    private static void Break(string fault)
    {
        // The second hero is added whatever the fault, but only the two shared cases need it.
        var second = Player.AddHero(Player.GetMainHeroWithId(2)!);
        switch (fault)
        {
            case "a lost weapon":
                Hero.itemWeapon = 999;
                break;
            case "a lost pet":
                Hero.petID = 77;
                break;
            case "a shared weapon":
                second.itemWeapon = Hero.itemWeapon;
                break;
            case "a shared pet":
                // The pet is really added to the player, so that the complaint is about sharing
                // and not about a pet that is not owned.
                Hero.petID = second.petID = PetManager.instance.AddNewPet(1, 1, 1).petDBModel.counterID;
                break;
            case "negative gems":
                Wallet.diamond = -1;
                break;
            case "unbounded coins":
                Wallet.money = double.NaN;
                break;
            // Stands for "negative stock", but a misspelt fault name would land here too, so a new
            // fault needs a case of its own.
            default:
                var grenades = SkillManager.GetInstance().GetSkillItemDBModel(SkillManager.SKILL_GRENADE);
                grenades.numb = -2;
                SkillManager.GetInstance().UpdateSkillItemDBModel(grenades);
                break;
        }
    }
}
