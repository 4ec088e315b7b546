/*
 * Checks what happens when a player signs in on a device whose save differs from the one in the
 * cloud. The constructor uploads a rich save and then moves the same account to a new device with
 * a poor one, so the gem count tells which save is in force. A test then spoils the service's
 * tables or answers, signs in, and presses btnSyn to download or btnHome to keep the device's
 * save. AssertCloudSave describes a complete download, and AssertDownloadChangesNothing a failed
 * one, which must leave the data folder as it was.
 */
using System.Text.Json.Nodes;

namespace Roadhold.Tests;

public sealed class DownloadTests : CloudTest
{
    /// <summary>
    /// A failure here comes after the other tables have been fetched, so it shows whether any of
    /// them was stored too early.
    /// </summary>
    private const string LastTable = "get PetDBModel";
    private const int CloudGems = 700;
    private const int LocalGems = 9;

    // A rich save is uploaded; then the same player sits at a new device with a poor one.
    public DownloadTests()
    {
        Game.Play($"give Gem {CloudGems}\ngive ItemWeapon 2 5\ngive Pet 1 3\ngive ResearchSkill 1 2");
        GameItemManager.GetInstance().UnlockMainHero(4, evolutionLevel: 1, weaponID: 0);
        SignIn();
        // The device id is read before the old game is disposed, so the new device signs in to the
        // same account. The service lives on and keeps the uploaded tables.
        StartOnNewDevice(DeviceId.Value);
        Game.Play($"give Gem {LocalGems}\ngive Treasure 2 1\ngive Pet 1 1\ngive ResearchSkill 1 2");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverythingComesBackOnceAndStays(bool keyValuesRefused)
    {
        // The key-value table is never uploaded, so an empty text or a refusal for it must not hold the download up.
        Service.Tables["GamePropertyDB"] = ZipDataToolbox.PackTable([]);
        if (keyValuesRefused)
            Service.Answers["get GamePropertyDB"] = """{"status":3}""";
        // The cloud's login row carries a session key, which must not end up in the local save:
        // AssertCloudSave expects it to be empty.
        Service.Tables["PlayerSaveLoginDBModel"] = ZipDataToolbox.PackTable(
            [new PlayerSaveLoginDBModel { login = 1, userId = FakeService.UserId, sessionKey = FakeService.SessionKey }]);
        // An empty table brings nothing, so the hero cards given on this device must survive the
        // download.
        Service.Tables["HeroCardModel"] = "";
        Game.Play("give HeroCard 4 7");
        Assert.Equal(["login"], SignIn());
        Game.Play("expect \"This device's save will replace the cloud's.\"\nclick btnSyn");
        // The whole list is compared, so the tables must be asked for in this order, once each,
        // with no other request in between.
        Assert.Equal(SaveGameController.ListKeyNameNeedLoad.Select(name => "get " + name), Run(8));
        Assert.Empty(Localization.MissingTerms);
        EnterHome();
        // A minute of play gives later syncs and saves the chance to overwrite the download, and
        // the restart below then reads it back from disk.
        Run(60);
        AssertCloudSave();

        Game.Restart();
        EnterHome();
        AssertCloudSave();
    }

    [Fact]
    public void WhatTheOldSaveLeftInMemoryDoesNotSpoilTheNewOne()
    {
        // The line-up stays on the device, so it may name a hero whom the cloud save lacks.
        SignIn();
        Game.Play("field 1 2\nclick btnSyn");
        while (Scenes.ActiveName == SynDataController.SceneName)
        {
            // Saves the old data still held in memory after every step of the download; none of it
            // may replace the downloaded gems.
            Player.SavePlayerData();
            Run(GameHarness.FrameTime);
        }
        EnterHome();
        Assert.Equal(CloudGems, Player._playerdata.diamond);
    }

    /// <summary>
    /// The cloud save has heroes 1 and 4. Main hero 4 can therefore lead, while 77 is not owned and
    /// the lead falls to hero 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(77, 1)]
    public void ALineUpThatTheDownloadEmptiesIsLedByTheMainHero(int cloudMainHero, int leader)
    {
        // The line-ups stay on the device and name heroes whom the cloud save lacks; the idle one was emptied by hand.
        Game.Play("field 2 3");
        IdleDataManager.GetInstance().SetLineup([-1, -1, -1, -1]);
        Service.Tables["PlayerDataModel"] = ZipDataToolbox.PackTable(Cloud<PlayerDataModel>().Select(row => { row.mainHero = cloudMainHero; return row; }));
        SignIn();
        Game.Play("click btnSyn");
        Run(8);
        EnterHome();

        var lineUps = (CampaignDataManager.GetInstance().dataModel.lineUp, IdleDataManager.GetInstance().dataModel.lineUp);
        // The campaign line-up lost heroes 2 and 3 and gets a leader. The idle one was empty
        // before the download and has to stay so.
        Assert.Equal(($"{leader}/-1/-1/-1", "-1/-1/-1/-1"), lineUps);
        Game.Play("click btnStartLevel\nwait 3");
        Assert.Equal(leader, Assert.Single(HeroLineUpManager.PlacedHeroes).model.charID);
    }

    [Fact]
    public void TheLabelNamesEachTableAsItIsFetched()
    {
        SignIn();
        Game.Play("click btnSyn");
        // Inactive labels are collected too, since one that is hidden now may be shown later in
        // the download.
        var labels = Scenes.Find<SynDataController>()!.Node.GetAllInChildren<Label>(includeInactive: true);
        List<string> shown = [];
        while (Scenes.ActiveName == SynDataController.SceneName)
        {
            Run(GameHarness.FrameTime);
            foreach (var label in labels.Where(label => label.Node.ActiveInHierarchy && label.Text.EndsWith("...")))
            {
                // A text stays up for many frames, so it is noted just when it differs from the
                // last one.
                if (shown.LastOrDefault() != label.Text)
                    shown.Add(label.Text);
            }
        }

        Assert.Equal(["Connecting...", .. SaveGameController.ListKeyNameNeedLoad.Select(name => name + "...")], shown);
    }

    [Theory]
    [InlineData(Mishap.ServerError)]
    [InlineData(Mishap.Hang)]
    [InlineData(Mishap.CutConnection)]
    [InlineData(Mishap.Html)]
    [InlineData(Mishap.Huge)]
    [InlineData(Mishap.FailedButSaysDone)]
    public void AFailureAtTheLastTableChangesNothing(Mishap mishap)
    {
        SignIn();
        // Set after the sign-in, which must succeed. For a hang, Break shortens the web timeout to
        // 1.5 s, so the failure is reported within the 7 s that the check runs.
        Break(LastTable, mishap);
        AssertDownloadChangesNothing();
    }

    [Theory]
    [InlineData("get MainHeroesDBModel", """{"status":3}""")]
    [InlineData("get PlayerDataModel", """{"keyData":""}""")]
    public void ATableRefusedMidwayChangesNothing(string request, string refusal)
    {
        SignIn();
        Service.Answers[request] = refusal;
        var requests = AssertDownloadChangesNothing(request);
        // The refused table is the last one asked for: the download stops there and does not fetch
        // the rest.
        Assert.Equal(request, requests.Last(name => name.StartsWith("get ")));
    }

    [Fact]
    public void AnUnreadableTableChangesNothing()
    {
        SignIn();
        // An empty object padded with blanks to 10,485,760 characters. It is valid JSON that packs
        // small, so what the table tests is its unpacked size, and it holds two such rows.
        var bulkyRow = StringToolbox.Base64ZipEncodeString("{}".PadRight(10 << 20)) + "#";
        string[] tables = ["garbage#", Pack("null") + "#", Pack("""{"level":"high"}""") + "#", bulkyRow + bulkyRow];
        // The first case is the real table with its last 12 characters cut off. The failed screen
        // still offers btnSyn, so the cases can follow one another without a new sign-in.
        Assert.All([Service.Tables["PetDBModel"][..^12], .. tables.Select(Pack)], keyData =>
        {
            Service.Tables["PetDBModel"] = keyData;
            AssertDownloadChangesNothing();
        });

        // The pet table is made harmless first, so that the null key in the key-value table is
        // what fails the download.
        Service.Tables["PetDBModel"] = "";
        Service.Tables["GamePropertyDB"] = Pack(Pack("""{"pKey":null}""") + "#");
        AssertDownloadChangesNothing();

        static string Pack(string text) => StringToolbox.Base64ZipEncodeString(text);
    }

    /// <summary>
    /// The device stands at stage 7. A cloud save 5 stages ahead waits for the player's choice, and
    /// one 6 ahead is downloaded without a press.
    /// </summary>
    [Theory]
    [InlineData(12, LocalGems)]
    [InlineData(13, CloudGems)]
    public void OnlyACloudSaveFarAheadDownloadsUnasked(int cloudStage, int gems)
    {
        Game.Play("reach campaign 7");
        Service.Stage = cloudStage;
        SignIn();
        Run(8);
        Assert.Equal(gems, Player._playerdata.diamond);
    }

    [Fact]
    public void TheCloudSaveIsReplacedOnlyByChoice()
    {
        SignIn();
        // Quitting while the choice is open must not count as an answer: after the restart nothing
        // is sent and the login is not kept.
        Game.Restart();
        EnterHome();
        Assert.Empty(Run(2));
        Assert.Equal(0, Login.login);

        SignIn();
        Game.Play("click btnHome");
        Assert.Contains("set PlayerDataModel", Run(3));
    }

    [Theory]
    [InlineData("a weapon that its weapons table lacks", CloudGems, "Stored MainHeroesDBModel.itemWeapon")]
    [InlineData("a hero rank of -4", CloudGems, "Stored MainHeroesDBModel.evolutionLevel")]
    [InlineData("a hero rank of 2^40", CloudGems, "Stored MainHeroesDBModel.evolutionLevel")]
    [InlineData("a gem count of 2^40", int.MaxValue, "The downloaded PlayerDataModel.diamond held 1099511627776")]
    public void ACloudSaveThatNoGameCouldHaveWrittenIsMadeWholeBeforeHome(string fault, int gems, string repair)
    {
        // An upload cut off between two tables leaves the cloud with heroes whose weapons it lacks.
        var heroes = Cloud<MainHeroesDBModel>();
        switch (fault)
        {
            case "a weapon that its weapons table lacks":
                // Keeps the weapons that no hero carries, which leaves the heroes pointing at
                // missing ones.
                Service.Tables["ItemsDBModel"] = ZipDataToolbox.PackTable(
                    Cloud<ItemsDBModel>().Where(weapon => heroes.All(hero => hero.itemWeapon != weapon.counterID)));
                break;
            case "a hero rank of -4":
                Service.Tables["MainHeroesDBModel"] = ZipDataToolbox.PackTable(heroes.Select(hero => { hero.evolutionLevel = -4; return hero; }));
                break;
            default:
                // No row object holds such a number, so it is written into the rows' text.
                var table = fault.Contains("gem") ? "PlayerDataModel" : "MainHeroesDBModel";
                // 2^40 is 1,099,511,627,776, more than an int can hold. For gems the result is
                // int.MaxValue; a rank is brought back into its hero's range.
                Service.Tables[table] = WithNumber(Service.Tables[table], fault.Contains("gem") ? "diamond" : "evolutionLevel", 1L << 40);
                break;
        }
        SignIn();
        Game.Play("click btnSyn");
        Run(8);
        EnterHome();
        // Opens the screens that show heroes and items, so that a reference left broken would
        // surface there.
        Game.Play("click tabHeroes\nwait 1\nclick tabItem\nwait 1");

        Assert.Equal(gems, Player._playerdata.diamond);
        Assert.All(Player.listMainHeroesDB.Values, hero =>
        {
            // An itemWeapon of 0 means that the hero carries none; any other value must lead to a
            // weapon that exists.
            Assert.True(hero.itemWeapon == 0 || Player.GetItemModelWithCounter(hero.itemWeapon) != null);
            Assert.InRange(hero.evolutionLevel, 1, Player.GetMainHeroWithId(hero.charID)!.evolutionList.Count);
        });
        Assert.Contains(Game.Complaints, line => line.StartsWith(repair, StringComparison.Ordinal));
    }

    /// <summary>
    /// A table is packed text in which each row is packed on its own and ended by '#'. Both layers
    /// are undone to change the column and then rebuilt; the empty piece after the last '#' is
    /// dropped, as it is no row.
    /// </summary>
    private static string WithNumber(string keyData, string column, long number) => StringToolbox.Base64ZipEncodeString(string.Concat(
        StringToolbox.Base64ZipDecodeString(keyData).Split('#', StringSplitOptions.RemoveEmptyEntries).Select(row =>
        {
            var json = JsonNode.Parse(StringToolbox.Base64ZipDecodeString(row))!;
            json[column] = number;
            return StringToolbox.Base64ZipEncodeString(json.ToJsonString()) + "#";
        })));

    private List<T> Cloud<T>() => [.. ZipDataToolbox.GetModelData(typeof(T), Service.Tables[typeof(T).Name])!.Cast<T>()];

    private static void AssertCloudSave()
    {
        Assert.Equal((CloudGems, 1, ""), (Player._playerdata.diamond, Login.login, Login.sessionKey));
        Assert.Equal([1, 4], Player.listMainHeroesDB.Keys);
        Assert.Equal(2, Player.listItemWeapontModel.listItemModel.Count(weapon => weapon.itemID == 5));
        Assert.Equal(3, Assert.Single(PetManager.instance.listPet).petDBModel.petID);
        Assert.Single(DudivoSaveGameManager.instance.listReSearchSkillModel);
        // The treasure key and the hero cards below were given on this device, not in the cloud
        // save, so they show that the download leaves alone what it has no rows for.
        Assert.Equal(2, DudivoSaveGameManager.instance._treasureSaveData.GetTreasureKey(1));
        Assert.Equal(4, DudivoSaveGameManager.instance.GetHeroCard(7));
    }

    private List<string> AssertDownloadChangesNothing(string failingRequest = LastTable)
    {
        // Taken after the sign-in, so that what the sign-in itself stored is not mistaken for a
        // change made by the download.
        var before = SaveDump.Of(Game.Host.DataFolder);
        Game.Play("click btnSyn");
        var requests = Run(7);
        Assert.Contains(failingRequest, requests);
        Game.Play("expect \"The download failed. Nothing has been changed.\"\nexpect btnSyn\nexpect btnHome\nexpect-no progress");
        Assert.Equal(before, SaveDump.Of(Game.Host.DataFolder));
        var stored = PlayerManager.GetInstance();
        // Asks the stored save and not the player in memory, which could still look right after
        // the files had been replaced.
        Assert.Equal((LocalGems, 1), (stored.GetSavePlayerDataModel().diamond, stored.GetListMainHeroes().Count));
        Assert.True(GamePropertyAssetDBData.CheckCounter("TreaSure.Key.1"));
        return requests;
    }
}
