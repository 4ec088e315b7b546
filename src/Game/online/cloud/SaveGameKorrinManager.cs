namespace Roadhold.Online;

/// <summary>The front of the cloud save. Its object is made on first use and lives for the whole run.</summary>
public sealed class SaveGameKorrinManager : Component
{
    private static SaveGameKorrinManager? instance;

    /// <summary>The tables written to in this run. Uploads go by digests, not by this.</summary>
    public static readonly Dictionary<string, bool> listTableDataName = [];

    public static SaveGameKorrinManager Instance => instance ??= Persistent.Create<SaveGameKorrinManager>();

    public SaveGameManager _saveGameManager { get; private set; } = null!;
    public LoginSeverControler _loginSeverControler { get; private set; } = null!;
    public SaveGameController _saveGameController { get; private set; } = null!;

    public static void ChangeDataOnDB(string tableName) => listTableDataName[tableName] = true;

    /// <summary>The sync tick of the home scenes: uploads what has changed, if the save is linked.</summary>
    public void forceSynData()
    {
        // The game was closed on the sync screen. Uploading now would replace a cloud save that the player never gave up.
        if (GamePlayerRefUtil.IsChoicePending)
            UnlinkAccount();

        var save = PlayerManager.GetInstance();
        _saveGameController.CanSaveData = save._playerSaveLoginDBModel.login > 0;
        if (!SaveGameConfig.IsReachable)
            return;

        _saveGameController.SaveGameFirstTime();
        save._playerSaveLoginDBModel.lastimeSync = GameClock.ToText(Device.Now);
        save.SavePlayerSaveLoginDBModel();
    }

    public void LoginWithUserName(string userID, string userName) => _loginSeverControler.LoginServerWithID(userID, userName);

    public void UnlinkAccount() => _saveGameController.Logout();

    protected override void OnAttach()
    {
        _saveGameManager = Node.Add<SaveGameManager>();
        _loginSeverControler = Node.Add<LoginSeverControler>();
        _saveGameController = Node.Add<SaveGameController>();
        _saveGameManager.OnSaveGameListener += _saveGameController.OnSaveGameListener;
    }
}
