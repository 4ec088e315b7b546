/*
 * Saves are harmed from outside the game, and the next start must cope without losing anything.
 * The first test applies one named damage through Damage, fingerprints the files, lets the splash
 * screen refuse the save, and fingerprints them again. The second adds rows whose id 999 no
 * catalogue has, and expects the game to play on with those rows still stored. Both restart the
 * game before touching the file, because a running game keeps other connections out of it.
 */
using System.Security.Cryptography;
using SQLite;

namespace Roadhold.Tests;

public sealed class DamagedSaveTests : SaveTest
{
    /// <summary>
    /// These names are also the instructions: Damage chooses what to do from the same text, so a
    /// name changed here must be changed there.
    /// </summary>
    public static TheoryData<string> Damages()
    {
        var damages = new TheoryData<string>("no player row", "corrupted page", "text in a number column", "rows sharing a key", "dropped by a commit that a kill left in the log");
        // AutoDataModel is left out because a save without that table still loads as an older one,
        // as AnOlderSaveKeepsItsProgressAndSettings in DatabaseTests shows.
        foreach (var table in Schema.Tables.Except([typeof(AutoDataModel)]))
            damages.Add("dropped " + table.Name);
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_shown_as_damaged_and_left_byte_for_byte(string damage)
    {
        Wallet.diamond = 900;
        Player.SavePlayerData();
        Game.RunFrames();
        Game.Restart();
        Damage(damage);
        // Taken after the damage, so the comparison is with the damaged files and not with the
        // healthy save.
        var before = Fingerprint();

        Game.Play("scene Splash\nwait 2\nexpect \"Your save (gamedata2.sqlite) is damaged\"\nexpect-no \"Click to play\"");
        // Restarting before the second fingerprint brings in anything the game might write while
        // it shuts down.
        Game.Restart();

        Assert.Equal(before, Fingerprint());
    }

    /// <summary>
    /// The second and fourth cases also put the unknown id to use, as the main hero or as the
    /// weapon of hero 1, so skipping the row leaves a reference that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("MainHeroesDBModel", "INSERT INTO MainHeroesDBModel (charID, level, idleLevel, evolutionLevel) VALUES (999, 3, 1, 1)")]
    [InlineData("MainHeroesDBModel", "UPDATE PlayerDataModel SET mainHero = 999; " +
        "INSERT INTO MainHeroesDBModel (charID, level, idleLevel, evolutionLevel, itemWeapon) VALUES (999, 3, 1, 1, 1)")]
    [InlineData("ItemsDBModel", "INSERT INTO ItemsDBModel (counterID, id, level, equip, evolutionLevel) VALUES (999, 999, 2, 0, 1)")]
    [InlineData("ItemsDBModel", "UPDATE MainHeroesDBModel SET itemWeapon = 999 WHERE charID = 1; " +
        "INSERT INTO ItemsDBModel (counterID, id, level, equip, evolutionLevel) VALUES (999, 999, 2, 1, 1)")]
    public void Rows_that_the_catalogues_lack_are_skipped_and_the_game_plays(string table, string rows)
    {
        Game.RunFrames();
        Game.Restart();
        using (var outside = new SQLiteConnection(SavePath))
        {
            // Execute runs a single statement, so the text is cut at "; " and the pieces run in
            // order.
            foreach (var statement in rows.Split("; "))
                outside.Execute(statement);
        }

        Game.Play(ThroughHome);

        // Skipped, not deleted: a later version that knows the id gets the row back.
        Assert.Contains(Game.Complaints, line => line.Contains("999") && line.Contains("catalogue"));
        // A count of 1 shows that the row was neither deleted nor stored twice. The key column
        // depends on the table: counterID for ItemsDBModel, charID for MainHeroesDBModel.
        Assert.Equal(1, Committed<int>($"SELECT COUNT(*) FROM {table} WHERE {(table == "ItemsDBModel" ? "counterID" : "charID")} = 999"));
    }

    private void Damage(string damage)
    {
        if (damage == "corrupted page")
        {
            CorruptPageOf("MainHeroesDBModel");
            return;
        }

        // Must come before the switch: this name starts with "dropped " too, and the last arm
        // would take the rest of the sentence for a table name.
        if (damage.EndsWith("in the log", StringComparison.Ordinal))
        {
            DropInTheLogOnly("ItemsDBModel");
            return;
        }

        using var outside = new SQLiteConnection(SavePath);
        // The last arm cuts off the prefix, so "dropped ItemsDBModel" becomes "DROP TABLE
        // ItemsDBModel".
        var statements = damage switch
        {
            "no player row" => "DELETE FROM PlayerDataModel",
            "text in a number column" => "UPDATE PlayerDataModel SET diamond = 'nine hundred'",

            // A table rebuilt without its key, as a database tool may leave it.
            "rows sharing a key" => "CREATE TABLE Cards AS SELECT * FROM HeroCardModel; DROP TABLE HeroCardModel; "
                + "ALTER TABLE Cards RENAME TO HeroCardModel; INSERT INTO HeroCardModel (heroID, numbCard) VALUES (1, 5), (1, 7)",
            _ => "DROP TABLE " + damage["dropped ".Length..],
        };
        foreach (var statement in statements.Split("; "))
            outside.Execute(statement);
    }

    /// <summary>Leaves the files as a kill right after the commit would: the drop is in the write-ahead log, not yet in the file.</summary>
    private void DropInTheLogOnly(string table)
    {
        var files = new[] { SavePath, SavePath + "-wal", SavePath + "-shm" };
        byte[][] killed;
        using (var outside = new SQLiteConnection(SavePath))
        {
            outside.ExecuteScalar<string>("PRAGMA journal_mode = WAL");
            outside.Execute("DROP TABLE " + table);
            // Read while the connection is still open: closing the last connection moves the log
            // into the database file and deletes the log.
            killed = [.. files.Select(File.ReadAllBytes)];
        }

        // Written back once the connection has closed, which undoes the tidying that the close
        // did.
        foreach (var (file, bytes) in files.Zip(killed))
            File.WriteAllBytes(file, bytes);
    }

    /// <summary>Writes over the header of a table's first page, as a bad sector would.</summary>
    private void CorruptPageOf(string table)
    {
        int page, size;
        using (var outside = new SQLiteConnection(SavePath, SQLiteOpenFlags.ReadOnly))
        {
            // SQLite counts pages from 1, hence the page - 1 below: root page 5 with pages of 4096
            // bytes starts at byte 16384.
            page = outside.ExecuteScalar<int>("SELECT rootpage FROM sqlite_master WHERE name = ?", table);
            size = outside.ExecuteScalar<int>("PRAGMA page_size");
        }

        // OpenWrite does not shorten an existing file, so only the eight bytes at the page's start
        // change.
        using var file = File.OpenWrite(SavePath);
        file.Position = (long)(page - 1) * size;
        file.Write([0x2a, 0xff, 0xff, 0xff, 0xff, 0xff, 0xff, 0xff]);
    }

    /// <summary>The save and its write-ahead log, if it has one. The log's index (-shm) holds no data: whoever reads the log
    /// may rebuild it.</summary>
    private string Fingerprint() => string.Join(
        "\n",
        Directory.GetFiles(Game.Host.DataFolder, PlayerManager.DB_NAME + "*").Where(path => !path.EndsWith("-shm")).Order().Select(path =>
            $"{Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"));
}
