/*
 * Checks the home's energy timer, its scene and mode switches and its tabs. The energy tests write
 * a start time relative to UnixNow and then look at the wallet, the stored time or the label. The
 * switching tests act again while a change is still under way and check that the second action
 * neither shortens nor doubles it.
 */
namespace Roadhold.Tests;

public sealed class HomeShellTests : HomeTest
{
    private static long UnixNow => new DateTimeOffset(Device.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// A point takes 300 s: 1000 s away give 3 points and leave 100 s of the next wait. Exactly 300
    /// s give nothing yet, 301 do. A start in the future counts as now. At the cap of 50 the timer
    /// is removed, and energy already above the cap is left alone.
    /// </summary>
    [Theory]
    [InlineData(37, 1000, 40, 100L)]
    [InlineData(37, 300, 37, 300L)]
    [InlineData(37, -500, 37, 0L)]
    [InlineData(49, 301, 50, null)]
    [InlineData(45, 10_000, 50, null)]
    [InlineData(80, 10_000, 80, null)]
    public void Energy_catches_up_to_the_cap_and_keeps_the_started_wait(int energy, int away, int expected, long? counted)
    {
        Wallet.energy = energy;
        PlayerController.SaveEnergy_CheckTime(UnixNow - away);

        PlayerController.Instance!.CheckOfflineEnergy();

        Assert.Equal(expected, Wallet.energy);
        var isCounting = GamePropertyAssetDBData.CheckCounter(PlayerController.ENERGY_CHECK_TIME_KEY);
        // Null stands for no timer, as opposed to a timer at 0 s.
        Assert.Equal(counted, isCounting ? UnixNow - PlayerController.GetEnergy_CheckTime() : null);
    }

    [Fact]
    public void An_overdue_energy_timer_shows_zero_and_a_damaged_one_starts_again()
    {
        Wallet.energy = 10;
        // 305 s are past the wait of 300, so the eleventh point is due.
        PlayerController.SaveEnergy_CheckTime(UnixNow - 305);
        Game.RunFrames();
        Game.Play("expect \"00:00\"\nexpect \"11/50\"");

        GamePropertyAssetDBData.SetStringValue(PlayerController.ENERGY_CHECK_TIME_KEY, "soon");
        // An unreadable start time begins a new wait of five minutes, which passes 04:57 within
        // the 5 s allowed.
        Game.Play("until \"04:57\" 5");
    }

    [Theory]
    [InlineData("a row written past the typed table")]
    [InlineData("the table made anew")]
    public void The_energy_timer_sees_every_change_of_the_save_within_the_second(string change)
    {
        var save = PlayerManager.GetInstance().ds;
        PlayerController.SaveEnergy_CheckTime(UnixNow - 100);
        // Reading once before the change matters: a value remembered from this read would show up
        // as stale below.
        Assert.Equal(UnixNow - 100, PlayerController.GetEnergy_CheckTime());

        if (change == "the table made anew")
        {
            save.CreateTable<GamePropertyDB>();
        }
        else
        {
            // Raw SQL goes around the typed table, so nothing there is told of the change.
            save.connection.Execute(
                $"UPDATE {nameof(GamePropertyDB)} SET {nameof(GamePropertyDB.pValue)} = ? WHERE {nameof(GamePropertyDB.pKey)} = ?",
                $"{UnixNow - 200}",
                PlayerController.ENERGY_CHECK_TIME_KEY);
        }

        // A table made anew has no start time, so the wait begins now.
        Assert.Equal(change == "the table made anew" ? UnixNow : UnixNow - 200, PlayerController.GetEnergy_CheckTime());
    }

    [Fact]
    public void A_second_scene_change_keeps_the_cover_up_for_its_own_full_second()
    {
        App.goToScecen(GameConstant.HomeSceneCampaign);
        Game.RunSeconds(0.9f);
        App.goToScecen(GameConstant.HomeSceneCampaign);
        // At 0.9 s after the second change, 1.8 s after the first, the cover is still up; at 1.1 s
        // it is gone.
        Game.Play("wait 0.9\nexpect LoadingCover\nwait 0.2\nexpect-no LoadingCover");
    }

    [Fact]
    public void A_mode_switch_happens_once_after_a_real_second_and_applies_the_frame_rate()
    {
        Prefs.SetInt("HIGH_FRAME_RATE", 0);
        // With game time stopped, only a wait in real time can end.
        Time.Scale = 0;
        HomeController.instance!.SwitchHomeScene(GameMode.Idle, GameConstant.HomeSceneIdle);
        // Asked for while the switch is pending; the idle home must still be the one that opens.
        HomeController.instance.ReplayCampaign();

        Game.Play("wait 0.9\nexpect HomeSceneCampaign\nwait 1.5\nexpect HomeSceneIdle");
        Assert.Equal((GameMode.Idle, 30), (GameModeManager.gameMode, Game.Runtime.TargetFrameRate));
    }

    [Fact]
    public void A_tab_click_right_after_a_switch_is_ignored()
    {
        Game.Play("click tabHeroes\nclick tabItem");
        // The second click comes before the first switch has settled, so Heroes stays open.
        Assert.True(HomeController.instance!.IsTabOpen(Tabbar.Heroes));
    }
}
