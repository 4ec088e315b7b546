/*
 * Works the settings popup by script and checks the effect on sound, frame rate, language, links
 * and the battery saver. The values are read from the running game or from its test host, which
 * records opened addresses and the clipboard.
 */
namespace Roadhold.Tests;

public sealed class SettingsTests : CloudTest
{
    [Fact]
    public void SettingsActAtOnceAndSurviveASignInAndARestart()
    {
        Game.Play("""
            click btnSetting
            click tgSound
            click tgMusic
            click toggleFrameRate
            click btnLanguage
            click Brazilians
            click btnApply
            expect "Configurações"
            """);
        // The same four values are checked three times: right after the clicks, after a sign-in
        // and after a restart. Each check covers a different way in which they could be put back.
        AssertChanged();
        SignIn();
        AssertChanged();
        Game.Restart();
        EnterHome();
        AssertChanged();

        // A stored language that the game does not know must not stop it from reaching the title
        // screen.
        Prefs.SetString(LanguageConfig.Preference, "Klingon");
        Game.Restart();
        Game.Play("until \"Click to play\"");

        static void AssertChanged() => Assert.Equal(
            (false, false, 30, "Brazilians"),
            (SoundManager.instance.isPlaySound, SoundManager.instance.isPlayMusic, Runtime.Current.TargetFrameRate, Localization.Language));
    }

    /// <summary>
    /// The https address gets a button and is opened, while the file address gets none. The help
    /// button goes too, as it opens the terms.
    /// </summary>
    [Fact]
    public void OnlyLinksWithASafeAddressAreOffered()
    {
        Game.Host.Settings[WebLinks.InviteSetting] = "https://chat.example/join";
        Game.Host.Settings[WebLinks.TermsSetting] = "file:///etc/passwd";
        Game.Play("click btnSetting\nclick btnCommunity\nexpect-no btnTerms\nexpect-no btnHelp\nclick txtDevice");

        Assert.Equal([new Uri("https://chat.example/join")], Game.Host.OpenedUrls);
        Assert.Equal("ID: " + DeviceId.Value, Game.Host.Clipboard);
    }

    [Fact]
    public void TheFirstThirdAndFourthLinksOpenTheTermsAndTheSecondTheCommunity()
    {
        var (terms, invite) = (new Uri("https://terms.example/"), new Uri("https://chat.example/join"));
        Game.Host.Settings[WebLinks.InviteSetting] = invite.AbsoluteUri;
        Game.Host.Settings[WebLinks.TermsSetting] = terms.AbsoluteUri;
        Game.Play("click btnSetting\nclick btnHelp\nclick btnCommunity\nclick btnTerms\nclick btnPrivacy");
        // The links are numbered from 1 to 4. 0 and 5 lie just outside and must open nothing, so
        // the list below holds the four clicks only.
        PopupSetting.SupportAction(0);
        PopupSetting.SupportAction(5);

        Assert.Equal([terms, invite, terms, terms], Game.Host.OpenedUrls);
    }

    [Theory]
    [InlineData("click btnWake")]
    [InlineData("key Escape")]
    public void TheBatterySaverGivesBackSoundAndCamera(string wake)
    {
        // Kept from before the saver opens, so that the end can check that the very same camera is
        // the main one again.
        var camera = Camera.Main;
        Game.Play("click btnSetting\nclick btnBattery\nwait 0.5");
        Assert.Equal(0, Audio.MasterVolume);

        Game.Play(wake + "\nuntil-no PopupSaveBatteryUI 1\nwait 0.3");
        Assert.Equal((1, camera), (Audio.MasterVolume, Camera.Main));
    }
}
