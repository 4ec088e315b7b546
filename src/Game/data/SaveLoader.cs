namespace Roadhold.Data;

/// <summary>Loads the catalogues and the whole save, in the order in which they depend on each other.</summary>
public static class SaveLoader
{
    public static void Load()
    {
        GameAssetDataManager._instance.LoadAll();
        var data = GameDataManager.GetInstance();
        data.LoadDataModel();
        PetManager.instance.LoadCatalogue();
        SaveRepair.Run(PlayerManager.GetInstance().DBConnection);

        // The records stay on the device through a download, and the repair may have mended their line-ups since they were read.
        CampaignDataManager.Forget();
        IdleDataManager.Forget();
        data.LoadDataFromSave();
        PetManager.instance.GetData();
        LootBoxManager.GetInstance();
        ListIAPManager.GetInstance();
        SkillManager.GetInstance().LoadData();
        DudivoSaveGameManager.instance.InitAllData();
        DailyQuestDataManager.Instance.LoadData();
    }

    /// <summary>Loads everything, or logs why not and gives a translated message for the player.</summary>
    public static bool TryLoad(out string problem)
    {
        problem = "";
        try
        {
            Load();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("Loading failed.", failure);
            problem = failure is ContentException content
                ? Localization.Format("load_error_content", content.File)
                : Localization.Format(SaveProblem(failure), PlayerManager.DB_NAME);
            return false;
        }
    }

    private static string SaveProblem(Exception failure) => failure.InnerException switch
    {
        _ when failure is SaveDamagedException => "load_error_save_damaged",
        _ when new DiskRoom(Device.DataFolder).IsLow => "load_error_disk_full",
        SQLite.SQLiteException { Result: SQLite.SQLite3.Result.Busy or SQLite.SQLite3.Result.Locked } => "load_error_locked",
        _ => "load_error_save",
    };
}
