/*
 * The save is copied as it lies on the disk at the end of every frame while a script buys a
 * protection and fuses pets, and each copy is read back as a Holding. Those holdings may only be
 * the state before, the state with the protection paid for, or the state after. A second test
 * starts from a protection kept in the preferences and checks that it moves into the save. The
 * copies live in a temporary folder that Dispose deletes.
 */
using System.Text.Json;
using SQLite;

namespace Roadhold.Tests;

/// <summary>
/// A power cut at any frame from the purchase of a fusion's protection to the end of the fusion: the disk then holds the
/// protection with its gems paid, or neither, and a fusion uses the protection up with its pets.
/// </summary>
public sealed class PaidStateKillTests : IDisposable
{
    private const string OlderPreference = "Pet_Fusion_Protect";
    private const int Price = 50;

    /// <summary>
    /// Leaves the fusion window open with the purchase not yet made; the 60 gems given cover the
    /// price of 50.
    /// </summary>
    private const string SetUp = """
        skip-tutorials
        give Gem 60
        give Pet 1 1 2
        give Pet 3 2
        click btnStart
        until-no LoadingCover
        click tabItem
        click tabPets
        click ListPetUI/"Biscuit"
        click PetDetailUI/btnFusion
        wait 0.4
        """;

    private const string BuyAndFuse = """
        click btnProtectCash
        wait 0.2
        click listPetMaterial/"Brick"
        click PopupPetFusion/btnFusion
        click PopupConfirm/"Fusion"
        until "Protect Fusion(OFF)" 4
        """;

    private readonly DirectoryInfo cuts = Directory.CreateTempSubdirectory("roadhold-paid-");

    [Fact]
    public void The_protection_reaches_the_disk_with_its_gems_and_leaves_it_with_its_pets()
    {
        List<Holding> frames = [];
        Holding before, after;
        using (var game = new GameHarness())
        {
            game.Play(SetUp);
            // Lets the gifts reach the disk, so that the first cut is a settled state.
            game.RunFrames(2);
            before = Cut(game);
            // Subscribed only now, so the frames of the set-up are not among those judged.
            game.FrameEnded += () => frames.Add(Cut(game));
            game.Play(BuyAndFuse);
            game.RunFrames(2);
            after = Cut(game);
        }

        // The fusion leaves one pet fewer and no protection, and the gems are paid once.
        Assert.Equal((false, before.Gems - Price, before.Pets - 1), (after.Protected, after.Gems, after.Pets));
        // With 60 gems and 3 pets at first, the states allowed are 60 unprotected with 3, 10
        // protected with 3, and 10 unprotected with 2. Gems gone without a protection while all 3
        // pets remain would match none.
        Holding[] sound = [before, before with { Gems = before.Gems - Price, Protected = true }, after];
        Assert.All(frames.Index(), frame => Assert.True(
            sound.Contains(frame.Item),
            $"Frame {frame.Index} of {frames.Count} holds {frame.Item}, none of {string.Join(", ", sound)}."));
        // The paid state must really have been seen on the disk; otherwise the check above would
        // also pass if the protection were never stored.
        Assert.Contains(sound[1], frames);
    }

    [Fact]
    public void A_protection_that_the_preferences_held_is_taken_into_the_save()
    {
        using (var game = new GameHarness())
        {
            game.Play("skip-tutorials");
            Prefs.SetInt(OlderPreference, 1);
            // Removes the mark that the preferences were taken, so that the next start takes them
            // as it would from an older save.
            PlayerManager.GetInstance().DBConnection.Execute("DELETE FROM GamePropertyDB WHERE pKey = ?", GameConstant.MovedPreferencesKey);
            game.Play("restart\nuntil \"Click to play\"");
            Assert.True(PetFusion.IsProtected);
            game.RunFrames(2);
            Assert.Null(Holding.FromPreferences(game.Host.DataFolder));

            // The preference is gone by now, so at this second start the protection can only come
            // from the save.
            game.Play("restart\nuntil \"Click to play\"");
            game.RunFrames(2);
            Assert.True(PetFusion.IsProtected);
            Assert.Null(Holding.FromPreferences(game.Host.DataFolder));
        }
    }

    public void Dispose() => cuts.Delete(recursive: true);

    private Holding Cut(GameHarness game)
    {
        // Every cut uses the same folder, so the connection must be closed before the next one;
        // the Holding returned keeps plain values only.
        using var save = SaveCut.CopyTo(game.Host.DataFolder, Path.Combine(cuts.FullName, "now"));
        Assert.Equal("ok", save.ExecuteScalar<string>("pragma integrity_check"));
        return Holding.Read(save, Path.Combine(cuts.FullName, "now"));
    }

    /// <summary>What the next start would find: the gems, whether a protection waits, and the pets owned.</summary>
    private sealed record Holding(int Gems, bool Protected, int Pets)
    {
        public static Holding Read(SQLiteConnection save, string folder)
        {
            // Where the game kept it before the save did.
            var stored = save.Find<GamePropertyDB>(GameConstant.PetFusionProtectKey)?.pValue ?? FromPreferences(folder);
            // The preference counts only where the save has no row for the key, so a stored value
            // other than "1" means unprotected whatever the preference says.
            return new(save.Table<PlayerDataModel>().First().diamond, stored == "1", save.Table<PetDBModel>().Count());
        }

        /// <summary>
        /// Null when either the file or the entry is missing. The value is read as text, so a
        /// number written with SetInt is expected as a string.
        /// </summary>
        public static string? FromPreferences(string folder)
        {
            var path = Path.Combine(folder, "preferences.json");
            using var json = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            return json.RootElement.TryGetProperty(OlderPreference, out var value) ? value.GetString() : null;
        }
    }
}
