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
        if (string.IsNullOrEmpty(player.lastTimePlay))
        {
            player.lastTimePlay = GameClock.ToText(timeNow);
            SetupFirstPlay(player);
            return;
        }

        // The last play only moves forward: a clock set back and then forward again would otherwise bring the same day twice.
        // One that lies far ahead was written by a clock in error, and kept it would hold off every later day.
        var lastPlay = GameClock.Parse(player.lastTimePlay);
        if (lastPlay - timeNow > ClockError)
        {
            Log.Warning($"The last play ({player.lastTimePlay}) lies ahead of now; it is taken as now.");
            player.lastTimePlay = GameClock.ToText(timeNow);
            PlayerManager.GetInstance().SavePlayerData();
            return;
        }

        player.lastTimePlay = GameClock.ToText(timeNow > lastPlay ? timeNow : lastPlay);
        if (timeNow.Date > lastPlay.Date)
        {
            // Only a later day: a clock set back would otherwise cut the energy to 50 and hand out the day's gifts again.
            StartNewDay(player);
        }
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
        DailyQuestDataManager.Instance.ResetDailyQuestData();
        player.ResetEnergy(GameConstant.ENERGY_MAX);
        Prefs.SetInt(GameConstant.FIRST, 1);
    }
}
