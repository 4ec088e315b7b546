/*
 * Covers linking an account, the profile popup, deleting the account, and sign-ins that must fail.
 * The tests drive the popup or the save manager, let game time run, and compare the requests that
 * reached the fake service with the login state left on the device. The failure tests share
 * AssertSignInChangesNothing, which signs in once and checks that the device is as it was before.
 */
namespace Roadhold.Tests;

public sealed class SignInTests : CloudTest
{
    /// <summary>
    /// Skips None, the first value of the enum. A mishap added to the enum joins every theory that
    /// uses this list.
    /// </summary>
    public static TheoryData<Mishap> Mishaps => [.. Enum.GetValues<Mishap>().Skip(1)];

    [Fact]
    public void ThePlayerLinksUnlinksAndDeletesThroughTheProfile()
    {
        Game.Host.Settings[WebLinks.AvatarSetting] = Service.Address + "faces";
        // A value unlike the default of 1 used below shows whether signing in wiped the local
        // settings.
        Prefs.SetInt("music_enabled", 0);
        Game.Play("click UserInfoUI\nclick btnLink\ntype Zé&1\nclick btnQuickLogin");
        var requests = Run(3);

        Assert.Equal("PilotZé&1", Service.PlayerName);
        Assert.Equal(CloudTables.Uploaded.Select(table => "set " + table.Name), requests.Where(name => name.StartsWith("set ")));
        // The session key is held by PlayerSave, while the one in the login row stays empty.
        Assert.Equal((1, "", FakeService.SessionKey), (Login.login, Login.sessionKey, SaveGameController.PlayerSave.SessionKey));
        Assert.Equal(0, Prefs.GetInt("music_enabled", 1));
        // The file with the device id must be readable and writable by its owner alone. Windows
        // has no Unix file modes, so the check is passed over there.
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(Path.Combine(Game.Host.DataFolder, DeviceId.FileName))
                == (UnixFileMode.UserRead | UnixFileMode.UserWrite));

        // The time shown is the harness's own, not the lastSyn text that the service sent.
        Game.Play("click UserInfoUI\nuntil lblID/\"ID:8042\" 1\nexpect lastTimeSync/\"Mar 4, 2026 10:00\"");
        // The avatar "../a b?" has to be escaped into a single path segment, so that it can
        // neither climb out of "faces" nor start a query.
        Assert.Contains("/faces/..%2Fa%20b%3F/picture?type=large", Run(1));

        // The first press is abandoned with Escape. The single "delete" request below therefore
        // also proves that nothing is sent before the confirmation.
        Game.Play("click btnDelete\nkey Escape\nwait 0.3\nclick btnDelete\nclick btnConfirmDelete\nexpect btnLink");
        Assert.Equal(["delete"], Run(1));
        Assert.Empty(Tick());
        Assert.Equal((0, "", Service.PlayerName), (Login.login, Login.userId, Login.userName));
    }

    [Fact]
    public void TheProfileShowsTheNameAsWrittenAndFetchesThePlayersOwnPictureOnce()
    {
        const string Name = "<color=red><sprite=99>";
        Game.Host.Settings[WebLinks.AvatarSetting] = Service.Address;
        Service.Avatar = FakeService.UserId;
        Service.Picture = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");
        SignIn();
        Login.userName = Name;

        // The popup is opened twice: the first time fetches the picture, and the second must show
        // the same pixels without a request.
        foreach (var expected in new string[][] { ["/8042/picture?type=large"], [] })
        {
            Game.Play("click UserInfoUI");
            Assert.Equal(expected, Run(1));
            var profile = PopupProfile.Instance!.Node;
            var shown = profile.Find("imgAvatar")!.Require<Image>().Sprite!;
            Assert.Equal([0xFF0000FF, 0x80800000], Assert.IsType<PixelPage>(shown.Page).Pixels);
            Assert.Equal(Name, profile.Find("lblName")!.Require<Label>().PlainText);
            Game.Play("key Escape\nwait 0.5");
        }
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void AFailedSignInChangesNothing(Mishap mishap)
    {
        Break("login", mishap);
        AssertSignInChangesNothing();
    }

    [Fact]
    public void AnIncompleteAnswerChangesNothing()
    {
        // Each answer breaks one thing: fields missing, not an object, an empty id, a number given
        // as text, lastSyn missing beside a stage, or a status other than 0.
        string[] answers =
        [
            "{}", "[]", """{"userId":"","userNew":1}""", """{"userId":"1","userNew":"yes"}""",
            """{"userId":"1","stage":"x","lastSyn":""}""", """{"userId":"1","stage":2}""", """{"status":1,"userId":"1","userNew":1}""",
        ];
        Assert.All(answers, answer =>
        {
            Service.Answers["login"] = answer;
            AssertSignInChangesNothing();
        });
    }

    [Theory]
    [InlineData("""{"id":8042}""", false)]
    [InlineData("[8042]", false)]
    [InlineData("\"\"", false)]
    [InlineData("true", false)]
    [InlineData("8042", true)]
    [InlineData("\"8042\"", true)]
    public void OnlyANumberOrATextIsTakenForTheAccount(string userId, bool links)
    {
        // The id is inserted as raw JSON, so the quotes in the inline data decide between a number
        // and a text. Both 8042 and "8042" must end up as the same text in Login.userId.
        Service.Answers["login"] = $$"""{"sessionKey":"{{FakeService.SessionKey}}","userId":{{userId}},"userNew":1}""";
        if (!links)
        {
            AssertSignInChangesNothing();
            return;
        }

        Assert.Equal(["login", .. CloudTables.Uploaded.Select(table => "set " + table.Name)], SignIn());
        Assert.Equal((1, FakeService.UserId), (Login.login, Login.userId));
        Game.Play("click UserInfoUI\nuntil lblID/\"ID:8042\" 1");
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://example.invalid")]
    public void WithoutASafeAddressNobodyIsContacted(string address)
    {
        // Signing in first gives the sync and the deletion below an account to act on, so their
        // silence comes from the address.
        SignIn();
        Game.Host.Settings[SaveGameConfig.AddressSetting] = address;
        SaveGameKorrinManager.Instance.forceSynData();
        Assert.Empty(Tick());
        Game.Play("click UserInfoUI\nclick btnDelete\nclick btnConfirmDelete\nkey Escape\nwait 0.5");
        Game.Play("click UserInfoUI\nuntil \"No service is set up\" 1");
        Assert.Empty(Run(1));
    }

    private void AssertSignInChangesNothing()
    {
        // A marker that must survive: a failed sign-in may not touch the stored digest of a table.
        Prefs.SetString("data.JeepDBModel", "digest");
        // The loading popup is raised here so that the last assertion shows the failure path
        // taking it down again.
        MainController.GetInstance().ShowPopupLoading(true);
        SaveGameKorrinManager.Instance.LoginWithUserName(DeviceId.Value, "Zé & Ana");
        // Waits in real time for the request to end. After a hang, that is when the client gives
        // up.
        SpinWait.SpinUntil(() => !Web.IsBusy);
        Game.Play("until \"Linking failed. Try again later.\" 1");
        // Exactly one login within three seconds means that a failure is not retried by itself.
        Assert.Equal(["login"], Run(3));
        // The id and name must still be null, as before any sign-in; a deleted account leaves an
        // empty id instead.
        Assert.Equal((0, null, null, "digest"), (Login.login, Login.userId, Login.userName, Prefs.GetString("data.JeepDBModel")));
        Assert.False(MainController.GetInstance().IsBusy);
    }
}
