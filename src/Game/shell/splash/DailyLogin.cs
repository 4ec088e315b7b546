namespace Roadhold.Shell;

/// <summary>What the first start, and the first start of each later day, gives the player.</summary>
public static class DailyLogin
{
    private const int StartingScrap = 1000;
    private const int StartingResearchPoints = 10;

    /// <summary>How far ahead of now a last play may lie and still be a clock set back for a while rather than one in error.</summary>
    private static readonly TimeSpan ClockError = TimeSpan.FromDays(7);

    public static void CheckDailyLogin(DateTime timeNow)
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        // A save that has begun a day has been played: one whose last play is lost reads it as now.
        if (string.IsNullOrEmpty(player.lastTimePlay) && !PlayDays.AreKept)
        {
            player.lastTimePlay = GameClock.ToText(timeNow);
            PlayDays.Read(timeNow, timeNow).Begin(timeNow);
            SetupFirstPlay(player);
            return;
        }

        // A date that began a day never begins another, whatever the clock did between: the dates are kept for this.
        // The last play only moves forward, so that a clock set back for a while brings none of the dates that it passes.
        // One that lies far ahead was written by a clock in error; it is taken back to now, so that it holds off no later date.
        var stored = GameClock.Parse(player.lastTimePlay);
        var clockError = stored - timeNow > ClockError;
        if (clockError)
        {
            Log.Warning($"The last play ({player.lastTimePlay}) lies ahead of now; it is taken as now.");
        }

        var lastPlay = clockError ? timeNow : stored;
        var latest = timeNow > lastPlay ? timeNow : lastPlay;
        var days = PlayDays.Read(stored, latest);
        player.lastTimePlay = GameClock.ToText(latest);
        if ((clockError || timeNow.Date > lastPlay.Date) && days.Begin(timeNow))
        {
            StartNewDay(player);
        }

        // In the commit that stores the day's date and gifts, so that a kill cannot part the energy from them.
        PlayerManager.GetInstance().SavePlayerData();
    }

    private static void SetupFirstPlay(PlayerDataModel player)
    {
        player.loginDay = 1;
        player.ResetEnergy(GameConstant.ENERGY_NEW_USER);
        player.IncreaseScrap(StartingScrap, CurrencySource.Other);
        player.IncreaseReSearchPoint(StartingResearchPoints, CurrencySource.Other);
        GamePropertyAssetDBData.SetLoginClaim(true);
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(GameConstant.FIRST, 0);
        GamePropertyAssetDBData.SetIntValue(GameConstant.ALLOW_TUT, 1);
    }

    private static void StartNewDay(PlayerDataModel player)
    {
        GamePropertyAssetDBData.SetLoginClaim(true);
        RushDataManager.GetInstance().ResetTicket();
        GamePropertyAssetDBData.SetIntValue(GameConstant.OFFLINE_6H_CLAIM, 0);
        DailyQuestDataManager.Instance.ResetDailyQuestData();
        player.ResetEnergy(GameConstant.ENERGY_MAX);
        Prefs.SetInt(GameConstant.FIRST, 1);
    }
}
