namespace Roadhold.Online;

/// <summary>The link to an account, and the upload of the tables that have changed since the service last took them.</summary>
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

    private static IEnumerator<Wait> SaveGameOneType(Type table)
    {
        var keyData = ZipDataToolbox.PackTable(GetData(table));
        var digest = MPHelper.GenMacSignature(keyData);
        var changed = digest != GamePlayerRefUtil.GetDataMac(table.Name);
        Log.Info($"Checkpoint:SaveGameOneType:{table.Name}==>{(changed ? "Changed" : "NoChange")}");
        if (changed)
            yield return Wait.For(SaveGameManager.Instance.SaveGame2Server(table.Name, keyData, RememberDigest));

        void RememberDigest() => GamePlayerRefUtil.SetDataMac(table.Name, digest);
    }

    private IEnumerator<Wait> SaveGameFromLocalData()
    {
        foreach (var table in CloudTables.Uploaded)
        {
            // One table a frame; the first wait also lets the queued saves reach the database.
            yield return Wait.Frame;
            if (!CanSaveData)
                yield break;

            yield return Wait.For(SaveGameOneType(table));
        }
    }
}
