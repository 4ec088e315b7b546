using System.Text.Json;

namespace Roadhold.Tests;

/// <summary>A value that an older version kept in the preferences is taken into the save at one start, and read no more.</summary>
public sealed class MovedPreferencesTests : IDisposable
{
    private const string EnterHome = "restart\nuntil \"Click to play\"\nclick btnStart\nuntil-no LoadingCover\nwait 0.5";

    private readonly DirectoryInfo cuts = Directory.CreateTempSubdirectory("roadhold-moved-");

    private static PlayerDataModel Wallet => GameDataManager.GetInstance().playerData._playerdata;

    [Fact]
    public void An_energy_timer_left_in_the_preferences_is_gone_after_one_start_and_never_refills_again()
    {
        using var game = new GameHarness();
        game.Play("skip-tutorials");
        AsAnOlderVersionLeftIt(game, "energy_check_time", $"{game.Clock.GetUtcNow().ToUnixTimeSeconds() - 10 * 3600}");

        // Energy is full at home, so the save lets go of the timer that it took.
        game.Play(EnterHome);
        Assert.Null(OnDisk(game, "energy_check_time"));
        Assert.Null(GamePropertyAssetDBData.Find(GameConstant.EnergyCheckTimeKey));

        // Spent where no timer runs, as a fight spends it: the next start finds no timer in the save. The preference is back,
        // as if its removal had never reached the disk; the save, which has taken it once, only drops it.
        Wallet.energy = 10;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetString("energy_check_time", $"{game.Clock.GetUtcNow().ToUnixTimeSeconds() - 10 * 3600}");
        game.Play(EnterHome);

        Assert.Equal((10, null), (Wallet.energy, OnDisk(game, "energy_check_time")));
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void At_every_frame_of_the_start_that_takes_it_the_disk_holds_the_value_in_the_save_or_the_preferences(
        string preference, string key)
    {
        using var game = new GameHarness();
        game.Play("skip-tutorials");
        AsAnOlderVersionLeftIt(game, preference, "1");
        List<(string? Saved, string? Preferred)> frames = [];
        game.FrameEnded += () => frames.Add(Cut(game, preference, key));

        game.Play("restart\nuntil \"Click to play\"\nwait 0.2");

        Assert.All(frames, frame => Assert.Contains("1", new[] { frame.Saved, frame.Preferred }));
        Assert.Equal(("1", null), frames[^1]);
        Assert.Equal("1", GamePropertyAssetDBData.Find(key)?.pValue);
    }

    public static TheoryData<string, string> Moves()
    {
        var moves = new TheoryData<string, string>();
        foreach (var (preference, key) in MovedPreferences.Moves)
            moves.Add(preference, key);
        return moves;
    }

    public void Dispose() => cuts.Delete(recursive: true);

    /// <summary>A save from before the move: the value in the preferences, and no sign in the save that any was taken.</summary>
    private static void AsAnOlderVersionLeftIt(GameHarness game, string preference, string value)
    {
        Prefs.SetString(preference, value);
        PlayerManager.GetInstance().DBConnection.Execute(
            "DELETE FROM GamePropertyDB WHERE pKey = ?", GameConstant.MovedPreferencesKey);
        game.RunFrames(2);
    }

    private static string? OnDisk(GameHarness game, string preference) => Preference(game.Host.DataFolder, preference);

    private static string? Preference(string folder, string preference)
    {
        var path = Path.Combine(folder, "preferences.json");
        using var json = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
        return json.RootElement.TryGetProperty(preference, out var value) ? value.GetString() : null;
    }

    /// <summary>What a kill at this moment would leave: the key in the save, and the preference.</summary>
    private (string? Saved, string? Preferred) Cut(GameHarness game, string preference, string key)
    {
        var folder = Path.Combine(cuts.FullName, "now");
        using var save = SaveCut.CopyTo(game.Host.DataFolder, folder);
        return (save.Find<GamePropertyDB>(key)?.pValue, Preference(folder, preference));
    }
}
