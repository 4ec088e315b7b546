/*
 * Covers what happens between launching the game and reaching the home scene: the daily reset, the
 * mode that the first press fixes, and a save that cannot be opened. The reset tests call
 * DailyLogin.CheckDailyLogin directly, after setting energy, tickets and the claim flag to values
 * that a reset would change. The others play the Splash scene by script and then look at the
 * stored mode, the quit request or the save itself.
 */
using SQLite;

namespace Roadhold.Tests;

public sealed class SplashTests : SaveTest
{
    /// <summary>
    /// The date decides, not the time gone by: two minutes across midnight bring a reset, while
    /// almost 24 hours within one day do not. The third row has the same day number in another
    /// month, and the last has the clock set back.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05 00:01", "2026-03-05 23:59", false)]
    [InlineData("2026-03-31 23:59", "2026-04-01 00:01", true)]
    [InlineData("2026-03-05 12:00", "2026-04-05 12:00", true)]
    [InlineData("2026-03-06 09:00", "2026-03-04 10:00", false)]
    public void Only_a_later_calendar_date_brings_the_daily_reset(DateTime lastPlay, DateTime now, bool resets)
    {
        (Wallet.lastTimePlay, Wallet.energy) = (GameClock.ToText(lastPlay), 80);
        RushDataManager.GetInstance().SetTicket(1);

        DailyLogin.CheckDailyLogin(now);

        // A reset sets energy to 50 even from 80, so here it shows as a fall, while the single
        // ticket rises to 5.
        Assert.Equal(
            resets ? (50, 5, true) : (80, 1, false),
            (Wallet.energy, RushDataManager.GetInstance().GetTicket(), GamePropertyAssetDBData.GetLoginClaim()));
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_brings_no_second_day()
    {
        // Stored is the last play expected after each start. It does not follow the clock
        // backwards: the start on the 5th leaves 12:00 on the 6th in place, and 13:00 on the 6th
        // moves it on without a new day.
        Wallet.lastTimePlay = GameClock.ToText(new DateTime(2026, 3, 5, 12, 0, 0));
        (DateTime Now, bool Resets, DateTime Stored)[] starts =
        [
            (new(2026, 3, 6, 12, 0, 0), true, new(2026, 3, 6, 12, 0, 0)),
            (new(2026, 3, 5, 9, 0, 0), false, new(2026, 3, 6, 12, 0, 0)),
            (new(2026, 3, 6, 13, 0, 0), false, new(2026, 3, 6, 13, 0, 0)),
            (new(2026, 3, 7, 8, 0, 0), true, new(2026, 3, 7, 8, 0, 0)),
        ];

        Assert.All(starts, start =>
        {
            // The day's gifts are taken before each start, so a reset shows as their return.
            Wallet.energy = 80;
            RushDataManager.GetInstance().SetTicket(1);
            GamePropertyAssetDBData.SetLoginClaim(false);

            DailyLogin.CheckDailyLogin(start.Now);

            Assert.Equal(
                (start.Resets ? (50, 5, true) : (80, 1, false), GameClock.ToText(start.Stored)),
                ((Wallet.energy, RushDataManager.GetInstance().GetTicket(), GamePropertyAssetDBData.GetLoginClaim()), Wallet.lastTimePlay));
        });
    }

    [Theory]
    [InlineData(2034)]
    [InlineData(9999)]
    public void A_start_years_ahead_then_in_the_real_date_then_the_next_real_day_brings_that_days_gift(int yearAhead)
    {
        Wallet.lastTimePlay = GameClock.ToText(new DateTime(2026, 3, 4, 12, 0, 0));
        // The last play has to be in the save already, because each start below begins with a
        // restart.
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);
        (DateTime Now, bool Gift)[] starts =
        [
            (new(yearAhead, 3, 4, 12, 0, 0), true),
            (new(2026, 3, 4, 13, 0, 0), false),
            (new(2026, 3, 5, 8, 0, 0), true),
        ];

        Assert.All(starts, start =>
        {
            Restart();
            // Cleared after each restart, since a gift left unclaimed by the start before would
            // look like a new one.
            GamePropertyAssetDBData.SetLoginClaim(false);

            // Play goes on after each start, and saves the player row.
            DailyLogin.CheckDailyLogin(start.Now);
            PlayerManager.GetInstance().SavePlayerData();
            Game.RunFrames(2);

            Assert.Equal(start.Gift, GamePropertyAssetDBData.GetLoginClaim());
        });
    }

    /// <summary>
    /// With nothing stored, progress in the idle mode decides: 0 km opens the campaign and 3 km the
    /// idle scene. A stored mode wins over that progress, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "HomeSceneCampaign")]
    [InlineData(null, 3, "HomeSceneIdle")]
    [InlineData("Campaign", 3, "HomeSceneCampaign")]
    public void The_first_press_fixes_the_mode_that_every_later_start_opens(string? stored, int idleKm, string scene)
    {
        if (stored is not null)
        {
            Prefs.SetString(GameConstant.LAST_MODE_KEY, stored);
        }

        Game.Play($"{(idleKm > 0 ? $"reach idle {idleKm}" : "")}\nscene Splash\nuntil \"Click to play\"\nclick btnStart\nuntil {scene} 1");

        // The stored mode must be the ending of the scene's name, as Idle is of HomeSceneIdle. The
        // fallback, unset, ends neither name, so a press that stores nothing fails here.
        Assert.EndsWith(Prefs.GetString(GameConstant.LAST_MODE_KEY, "unset"), scene);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_explained_and_the_game_does_not_start()
    {
        Game.Restart();
        File.Delete(SavePath);
        // A folder at the save's path cannot be opened as a database. The file must be deleted
        // first, since a folder cannot be created under a name that a file holds.
        Directory.CreateDirectory(SavePath);

        Game.Play("scene Splash\nwait 2\nexpect lblProblem\nexpect txtLoading/\"Loading failed\"\nexpect-no \"Click to play\"\nclick btnQuit");

        Assert.True(Game.Runtime.QuitRequested);
    }

    [Fact]
    public void A_save_that_another_program_holds_is_named_as_such_and_left_alone()
    {
        Game.Restart();
        using var other = new SQLiteConnection(SavePath);
        // Keeps the database locked through a second connection while the splash tries to open it;
        // the ROLLBACK below lets go without changing anything.
        other.Execute("BEGIN EXCLUSIVE");

        Game.Play("scene Splash\nwait 2\nexpect \"Another program is holding your save (gamedata2.sqlite)\"\nexpect-no \"Click to play\"");

        other.Execute("ROLLBACK");
        // The player row must still be there, so the failed start has not emptied the save.
        Assert.Equal(1, other.ExecuteScalar<int>("select count(*) from PlayerDataModel"));
    }
}
