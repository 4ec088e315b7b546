/*
 * Holds the idle mode's progress row in one shared instance, loaded or inserted on first use and
 * filled from older column names while it is still at zero. Passing a kilometre advances the row
 * through the base class. The prestige pays out first, then restarts the row and the automatic
 * upgrades that go with its line-up.
 */
namespace Roadhold.Data;

/// <summary>The progress of the idle mode, and its prestige reset.</summary>
public sealed class IdleDataManager : GameModeDataManager
{
    private const string LegacyQuery = "SELECT km, highestKm, kmClaimList FROM IdleDataModel LIMIT 1";

    private static IdleDataManager? instance;

    private IdleDataManager()
    {
        dataModel = ds.FirstOrInsert(() => new IdleDataModel());
        // Kilometres start at 0, so a best of 0 means nothing has been reached yet that the old
        // values could overwrite.
        if (dataModel.GetMaxProgress() == 0 && Schema.ReadLegacy<LegacyIdleProgress>(ds.connection, LegacyQuery) is { } old)
            Adopt(old.km, old.highestKm, old.kmClaimList);
    }

    public IdleDataModel dataModel { get; }

    public override GamePlayDataModel DataModel => dataModel;

    public static new IdleDataManager GetInstance() => instance ??= new();

    /// <summary>Makes the next use read the record again from the save.</summary>
    public static void Forget() => instance = null;

    public override int GetLimitStage() => GameConstant.MAX_STAGE_IDLE;

    public float GetRP() => dataModel.GetRP();

    public override void OnPassProgress()
    {
        // Runs before the base class moves progress on, so the kilometre just passed is reported.
        // With a best of 40, passing 12 after a prestige reports nothing, while passing 40 does.
        if (dataModel.progress >= dataModel.highestProgress)
            FireBaseReportManager.GetInstance().OnPassKm(dataModel.progress);
        base.OnPassProgress();
    }

    /// <summary>The prestige: trades the coins and kilometres of this run for research points.</summary>
    public void ResetLevel()
    {
        var player = GameDataManager.GetInstance().playerData;
        player._playerdata.ResetMoney();
        // Has to come before dataModel.ResetLevel, since GetRP works from the progress that it
        // sets to 0.
        player._playerdata.IncreaseReSearchPoint(GetRP(), CurrencySource.Idle);
        PlayerController.Instance?.UpdatePlayerData();
        player.SavePlayerData();

        dataModel.ResetLevel();
        SaveData();
        // The reset emptied the line-up, so no slot keeps an automatic upgrade chosen for its
        // former hero.
        AutoDataManager.GetInstance().ResetAutoUpgradeList();
        GameEvent.OnProgessChange?.Invoke(dataModel.progress);
        // The count was raised above, so 1 means the first prestige; later ones send no event.
        if (dataModel.resetCount == 1)
            FireBaseReportManager.GetInstance().NewEvent("PRESTIGE_" + dataModel.resetCount);
    }

    private sealed class LegacyIdleProgress
    {
        public int km { get; set; }
        public int highestKm { get; set; }
        public string? kmClaimList { get; set; }
    }
}
