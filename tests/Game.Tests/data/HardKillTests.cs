using SQLite;

namespace Roadhold.Tests;

/// <summary>The save as a power cut would leave it: the files on the disk at the end of a frame, copied while the game runs on.</summary>
public sealed class HardKillTests : SaveTest
{
    private const float LongestLoss = 1 + GameHarness.FrameTime;

    // Prime, so that the cuts fall on every frame of the once-a-second save in turn.
    private const int FramesBetweenCuts = 67;
    private const int Frames = 60 * GameHarness.FrameRate;

    [Fact]
    public void A_save_cut_off_at_any_moment_of_play_opens_and_lacks_at_most_the_last_second()
    {
        Game.Play("skip-tutorials\nreach idle 3\nfield 1 2\ntrain 20\nscene HomeSceneIdle\nuntil-no LoadingCover\nclick \"START\"");
        var recent = new Queue<(float At, string State)>();
        var states = new HashSet<string>();
        var cuts = 0;
        for (var frame = 1; frame <= Frames; frame++)
        {
            Game.RunFrames();
            recent.Enqueue((Time.RealNow, StateOf(Wallet, Player.listMainHeroesDB.Values)));
            states.Add(recent.Last().State);
            while (Time.RealNow - recent.Peek().At > LongestLoss)
            {
                recent.Dequeue();
            }

            if (frame % FramesBetweenCuts == 0)
            {
                Assert.Contains(CutOff(), recent.Select(moment => moment.State));
                cuts++;
            }

            if (frame % 200 == 0 && Wallet.money >= 500)
            {
                Game.Play("click buttonUpgrade");
            }
        }

        Assert.True(states.Count > 20, $"The fight changed the save only {states.Count} times.");
        Assert.Equal(Frames / FramesBetweenCuts, cuts);
    }

    /// <summary>Copies the save as it lies on the disk, and reads it as the next start would.</summary>
    private string CutOff()
    {
        using var save = CopyOfSave("cut");
        Assert.Equal("ok", save.ExecuteScalar<string>("pragma integrity_check"));
        return StateOf(save.Table<PlayerDataModel>().First(), save.Table<MainHeroesDBModel>());
    }

    private static string StateOf(PlayerDataModel row, IEnumerable<MainHeroesDBModel> heroes) =>
        $"{row.money} coins, {row.diamond} gems, {row.scrap} scrap, {row.energy} energy, {row.punch} boss points, "
        + $"hero levels {string.Join(" ", heroes.OrderBy(hero => hero.charID).Select(hero => hero.level))}";
}
