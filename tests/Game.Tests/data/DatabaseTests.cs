/*
 * These tests follow the save from the game's memory to its file and back. Changes made through
 * Wallet, Player or PlayerManager wait in a queue until frames run or the game quits; Committed
 * then shows what the file holds, and a restart shows what is read back. Others cover the lock on
 * a save in use, files that cannot be opened, tables left by an older version, and the key and
 * value store behind GamePropertyAssetDBData.
 */
using SQLite;

namespace Roadhold.Tests;

public sealed class DatabaseTests : SaveTest
{
    [Fact]
    public void ANewSaveHasItsTablesAndAnArmedStarter()
    {
        // The new save reaches the file only when frames run, so this comes before the queries.
        Game.RunFrames();
        Assert.Equal(19, Committed<int>("SELECT COUNT(*) FROM sqlite_master WHERE type = 'table'"));
        Assert.Equal("ok", Committed<string>("PRAGMA integrity_check"));
        Assert.Equal("wal", Committed<string>("PRAGMA journal_mode"));

        // The name is read before the restart: finding the same one afterwards shows that it was
        // loaded, not made up anew.
        var name = Wallet.name;
        Restart();
        Assert.Matches(@"^Guest \d+$", name);
        Assert.Equal((name, 1, 1), (Wallet.name, Wallet.mainHero, Player.GetHeroDBModel(1)!.itemWeapon));
        var weapon = Assert.Single(Player.listItemWeapontModel.listItemModel);
        Assert.Equal((1, 1, 1), (weapon.itemID, weapon.equip, weapon.heroQuipID));
    }

    [Fact]
    public void AnUpgradeReachesTheFileTogetherWithItsPayment()
    {
        // Gives owned skills and remaining points as one text, such as "0/10", so both are read at
        // the same moment.
        const string Query =
            "SELECT (SELECT COUNT(*) FROM ReSearchSkillSaveModel) || '/' || CAST(reSearchPoint AS int) FROM PlayerDataModel";
        Wallet.reSearchPoint = 10;
        Game.RunFrames();

        Grant(BonusItemType.ResearchSkill, 1, id: 1);
        Wallet.DecreaseReSearchPoint(4, CurrencySpendSource.UnlockPerk);
        Player.SavePlayerData();
        // Neither the skill nor the payment is on the disk yet. Seeing one without the other here
        // would mean that a kill could split them.
        Assert.Equal("0/10", Committed<string>(Query));

        Game.RunFrames();
        // One skill row, and 10 - 4 = 6 points left.
        Assert.Equal("1/6", Committed<string>(Query));
    }

    [Fact]
    public void AFailingSaveIsLoggedAndTheRestOfTheQueueStillRunsOnQuitting()
    {
        // Without their tables the first two saves in the queue must fail, which puts the player's
        // save behind two failures.
        Db.Execute("DROP TABLE JeepDBModel");
        Db.Execute("DROP TABLE GameStatsDBModel");
        PlayerManager.GetInstance().SaveGameStats();
        PlayerManager.GetInstance().SaveJeep(Player.jeepDBModel);
        Player.SavePlayerData();
        // Set after SavePlayerData was called, so a write of the values as they stood at that call
        // would not pass the check below.
        Wallet.diamond = 77;

        Game.Restart();
        Assert.Equal(77, Committed<int>("SELECT diamond FROM PlayerDataModel"));
        // One complaint for each of the two dropped tables.
        Assert.Equal(2, Game.Complaints.Count(line => line == "Saving failed."));
    }

    [Fact]
    public void WhileTheGameRunsNoOtherConnectionOrCopyOfTheGameCanReadOrWriteItsSave()
    {
        Game.RunFrames();
        Assert.True(SaveLock.IsHeld(Game.Host.DataFolder));

        var refused = Assert.Throws<SaveUnavailableException>(() => new DataService(PlayerManager.DB_NAME));
        Assert.Equal(SQLite3.Result.Busy, Assert.IsType<SQLiteException>(refused.InnerException).Result);
        using (var outside = new SQLiteConnection(SavePath))
        {
            Assert.Equal(SQLite3.Result.Busy, Assert.Throws<SQLiteException>(() => outside.Execute("UPDATE PlayerDataModel SET diamond = 5")).Result);
            // A write-ahead log by itself lets others read during a write, so a refused read shows
            // that the game holds the whole file for itself.
            Assert.Equal(SQLite3.Result.Busy, Assert.Throws<SQLiteException>(() => outside.ExecuteScalar<int>("SELECT diamond FROM PlayerDataModel")).Result);
        }

        PlayerManager.CloseDatabaseOnQuit();
        Assert.False(SaveLock.IsHeld(Game.Host.DataFolder));
        // Closing also clears away the -wal and -shm files, so the save is complete in its single
        // file.
        Assert.Equal([PlayerManager.DB_NAME], Directory.GetFiles(Game.Host.DataFolder, PlayerManager.DB_NAME + "*").Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("read-only")]
    public void AnUnusableSaveGivesAMessageAndStaysAsItWas(string damage)
    {
        // The restart lets go of the file, so that its bytes can be read and replaced.
        Game.Restart();
        var bytes = File.ReadAllBytes(SavePath);
        bytes = damage switch
        {
            "not a database" => [.. Enumerable.Repeat((byte)'x', 5000)],
            "cut short" => bytes[..(bytes.Length / 2)],
            _ => bytes,
        };
        // The bytes go in before the attribute is set, since a read-only file would refuse them.
        File.WriteAllBytes(SavePath, bytes);
        new FileInfo(SavePath).IsReadOnly = damage == "read-only";

        Assert.False(SaveLoader.TryLoad(out var problem));
        // Frames and a restart follow the failed load, so that a late write or one on quitting
        // would show in the bytes compared below.
        Game.RunFrames();
        Game.Restart();

        Assert.Contains(damage == "read-only" ? "gamedata2.sqlite) cannot be opened" : "gamedata2.sqlite) is damaged", problem);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
        // Windows refuses to delete a read-only file, so the attribute is taken off again.
        new FileInfo(SavePath).IsReadOnly = false;
    }

    /// <summary>
    /// The caller leaves out the extension, but the exception names the file with it.
    /// </summary>
    [Fact]
    public void AMissingDataFileIsNamed() =>
        Assert.Equal("data/none.json", Assert.Throws<ContentException>(() => FileUtils.LoadJsonFile<ListCharacter>("data/none")).File);

    [Fact]
    public void AnOlderSaveKeepsItsProgressAndSettings()
    {
        // CREATE TABLE AS makes tables without keys. The automatic settings sit in IdleDataModel,
        // and AutoDataModel is absent, so the start has to carry them over.
        string[] older =
        [
            "DROP TABLE CampaignDataModel", "DROP TABLE IdleDataModel", "DROP TABLE AutoDataModel", "DROP TABLE DailyQuestDBModel",
            "CREATE TABLE CampaignDataModel AS SELECT 0 id, 7 level, 9 highestLevel, NULL levelClaimList",
            "CREATE TABLE DailyQuestDBModel AS SELECT 0 questID, 3 currentValue, 0 status",
            """
            CREATE TABLE IdleDataModel AS SELECT 0 id, 40 km, 55 highestKm, '5/10' kmClaimList, '1/-1/-1/-1' autoUpgradeList,
                1 autoGun, 0 autoSkill, 1 unlockAutoUse, 0 unlockAutoUpgrade, 0 tryAuto
            """,
        ];
        Array.ForEach(older, statement => Db.Execute(statement));
        Restart();

        var (campaign, idle) = (CampaignDataManager.GetInstance(), IdleDataManager.GetInstance());
        Assert.Equal((7, 9, 40, 55), (campaign.GetProgress(), campaign.GetMaxProgress(), idle.GetProgress(), idle.GetMaxProgress()));
        // The stored text '5/10' is a list parted by slashes, not a fraction; '1/-1/-1/-1' below
        // is read the same way.
        Assert.Equal([5, 10], idle.GetProgressClaimList());
        Assert.True(AutoDataManager.GetInstance().GetUnlockAutoUse());
        Assert.Equal([1, -1, -1, -1], AutoDataManager.GetInstance().GetAutoUpgradeList());
        // The table built above has no configID, so the column can only have been added at the
        // start.
        Assert.Contains(Db.GetTableInfo("DailyQuestDBModel"), column => column.Name == "configID");
    }

    [Fact]
    public void ReadingAMissingKeyStoresOnlyNumbersAndDates()
    {
        // The quote and the semicolon would break any statement that had the key pasted into its
        // text.
        const string AwkwardKey = "it's; DROP TABLE x";
        Assert.Equal(7, GamePropertyAssetDBData.GetIntValue(AwkwardKey, 7));
        // Still 7, not 3: the first read stored its default under the key, and the second found it
        // there.
        Assert.Equal(7, GamePropertyAssetDBData.GetIntValue(AwkwardKey, 3));
        Assert.Equal(0, GamePropertyAssetDBData.GetBossDamage(2));
        // Reading boss damage or a perk list answers with zero or an empty list and stores
        // nothing, unlike the integer read above.
        Assert.False(GamePropertyAssetDBData.CheckCounter("boss.bossDmg.tier2"));
        Assert.Empty(GamePropertyAssetDBData.GetPerkList("perks"));

        GamePropertyAssetDBData.SetBossDamage(1250.5, 2);
        GamePropertyAssetDBData.SaveListPerk("perks", [4, 9]);
        // The key holds the integer stored by the first read, and DeleteDateTime removes it all
        // the same, as the last line confirms after a restart.
        GamePropertyAssetDBData.DeleteDateTime(AwkwardKey);
        Restart();
        Assert.Equal(1250.5, GamePropertyAssetDBData.GetBossDamage(2));
        Assert.Equal([4, 9], GamePropertyAssetDBData.GetPerkList("perks"));
        Assert.False(GamePropertyAssetDBData.CheckCounter(AwkwardKey));
    }
}
