namespace Roadhold.Tests;

public sealed class HomeShellTests : HomeTest
{
    private static long UnixNow => new DateTimeOffset(Device.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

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
        Assert.Equal(counted, isCounting ? UnixNow - PlayerController.GetEnergy_CheckTime() : null);
    }

    [Fact]
    public void An_overdue_energy_timer_shows_zero_and_a_damaged_one_starts_again()
    {
        Wallet.energy = 10;
        PlayerController.SaveEnergy_CheckTime(UnixNow - 305);
        Game.RunFrames();
        Game.Play("expect \"00:00\"\nexpect \"11/50\"");

        GamePropertyAssetDBData.SetStringValue(PlayerController.ENERGY_CHECK_TIME_KEY, "soon");
        Game.Play("until \"04:57\" 5");
    }

    [Fact]
    public void A_second_scene_change_keeps_the_cover_up_for_its_own_full_second()
    {
        App.goToScecen(GameConstant.HomeSceneCampaign);
        Game.RunSeconds(0.9f);
        App.goToScecen(GameConstant.HomeSceneCampaign);
        Game.Play("wait 0.9\nexpect LoadingCover\nwait 0.2\nexpect-no LoadingCover");
    }

    [Fact]
    public void A_mode_switch_happens_once_after_a_real_second_and_applies_the_frame_rate()
    {
        Prefs.SetInt("HIGH_FRAME_RATE", 0);
        Time.Scale = 0;
        HomeController.instance!.SwitchHomeScene(GameMode.Idle, GameConstant.HomeSceneIdle);
        HomeController.instance.ReplayCampaign();

        Game.Play("wait 0.9\nexpect HomeSceneCampaign\nwait 1.5\nexpect HomeSceneIdle");
        Assert.Equal((GameMode.Idle, 30), (GameModeManager.gameMode, Game.Runtime.TargetFrameRate));
    }

    [Fact]
    public void A_tab_click_right_after_a_switch_is_ignored()
    {
        Game.Play("click tabHeroes\nclick tabItem");
        Assert.True(HomeController.instance!.IsTabOpen(Tabbar.Heroes));
    }
}
