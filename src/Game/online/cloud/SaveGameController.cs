namespace Roadhold.Online;

/// <summary>The link to an account, and the upload of the whole save whenever it has changed since the service last took it.</summary>
public sealed class SaveGameController : Component
{
    private Routine? upload;

    public static SaveGameController Instance => SaveGameKorrinManager.Instance._saveGameController;

    public static PlayerSaveModel PlayerSave { get; set; } = new();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static IReadOnlyList<string> ListKeyNameNeedLoad => [.. CloudTables.Downloaded.Select(table => table.Name)];

    public bool CanSaveData { get; set; }

    private static PlayerManager Save => PlayerManager.GetInstance();

    public void Link(PlayerSaveModel account, string userName)
    {
        upload?.Stop();
        GamePlayerRefUtil.ForgetDigests();
        GamePlayerRefUtil.IsChoicePending = !account.UserNew;
        PlayerSave = account;
        CanSaveData = true;
        Save._playerSaveLoginDBModel.userName = userName;
        StoreLink(login: 1, account, GameClock.ToText(Device.Now));
    }

    public void Logout()
    {
        upload?.Stop();
        GamePlayerRefUtil.IsChoicePending = false;
        CanSaveData = false;
        StoreLink(login: 0, new PlayerSaveModel(), syncTime: "");
    }

    /// <summary>Asks the service to delete the account. The outcome is only logged.</summary>
    public void DeleteAccount()
    {
        if (SaveGameConfig.IsSetUp)
            StartRoutine(RequestDeletion());
    }

    /// <summary>Starts an upload run, unless one is under way.</summary>
    public void SaveGameFirstTime()
    {
        if (CanSaveData && SaveGameConfig.IsReachable && upload is not { IsRunning: true })
            upload = StartRoutine(SaveGameFromLocalData());
    }

    public void OnSaveGameListener(string msg, string key, bool isSuccess)
    {
        Log.Info($"Key :{key}==> Response :{msg}");
        if (!isSuccess && msg == SaveGameManager.StopUploading)
            CanSaveData = false;
    }

    private static void StoreLink(int login, PlayerSaveModel account, string syncTime)
    {
        var row = Save._playerSaveLoginDBModel;
        row.login = login;
        row.sessionKey = "";
        row.userId = account.UserId;
        row.fbId = account.Avatar;
        row.lastimeSync = syncTime;
        Save.SavePlayerSaveLoginDBModel();
    }

    private static IEnumerator<Wait> RequestDeletion()
    {
        var post = SaveGameConfig.PostRequest(SaveGameConfig.URL_DELETE_ACCOUNT, Request.DeleteAccount(PlayerSave.UserId));
        yield return post.Done;
        Log.Info(post.Error == null
            ? $"Checkpoint==>Delete Account==>OK:status {ServiceAnswer.Of(post)?.Status}"
            : $"Checkpoint==>Delete Account==>Error:{post.Error}");
    }

    private static List<object> GetData(Type table) =>
        Save.DBConnection.Query(Save.DBConnection.GetMapping(table), $"SELECT * FROM \"{table.Name}\"");

    private static IEnumerator<Wait> SaveGameOneType(string table, string keyData)
    {
        var digest = MPHelper.GenMacSignature(keyData);
        yield return Wait.For(SaveGameManager.Instance.SaveGame2Server(table, keyData, () => GamePlayerRefUtil.SetDataMac(table, digest)));
    }

    // The sync tick stamps the login row each time, so that stamp alone changes nothing; a login table never confirmed does.
    private static bool HasChanged(string table, string keyData)
    {
        var confirmed = GamePlayerRefUtil.GetDataMac(table);
        return confirmed == "" || (table != nameof(PlayerSaveLoginDBModel) && confirmed != MPHelper.GenMacSignature(keyData));
    }

    /// <summary>
    /// Sends every table once any has changed since the service confirmed it, so that the cloud holds this device's save whole
    /// and never a mix with the tables of another device that uploaded in between.
    /// </summary>
    private IEnumerator<Wait> SaveGameFromLocalData()
    {
        // The wait lets the queued saves reach the database.
        yield return Wait.Frame;
        if (!CanSaveData)
            yield break;

        // All in one frame: tables packed between frames could part a payment from what it paid for.
        var save = CloudTables.Uploaded.Select(table => (table.Name, KeyData: ZipDataToolbox.PackTable(GetData(table)))).ToList();
        var changed = save.Where(table => HasChanged(table.Name, table.KeyData)).Select(table => table.Name).ToList();
        Log.Info($"Checkpoint:SaveGameFromLocalData==>{(changed.Count > 0 ? "Changed:" + string.Join(',', changed) : "NoChange")}");
        if (changed.Count == 0)
            yield break;

        // A table that this run does not see confirmed, however the run ends, makes the next run send the whole save again.
        GamePlayerRefUtil.ForgetDigests();
        foreach (var (table, keyData) in save)
        {
            yield return Wait.For(SaveGameOneType(table, keyData));
            if (!CanSaveData)
                yield break;
        }
    }
}
