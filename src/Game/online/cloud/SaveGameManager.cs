namespace Roadhold.Online;

/// <summary>Writes tables to the service, with at most one post in flight.</summary>
public sealed class SaveGameManager : Component
{
    /// <summary>The status with which the service asks for no more uploads in this run.</summary>
    public const string StopUploading = "99";

    private WebRequest? post;

    public delegate void SaveGameListener(string msg, string key, bool isSuccess);

    public event SaveGameListener? OnSaveGameListener;

    public enum SaveState
    {
        None,
        Begining,
        Progressing,
        Ended,
    }

    public static SaveGameManager Instance => SaveGameKorrinManager.Instance._saveGameManager;

    public SaveState mSaveState => post == null ? SaveState.None : post.IsDone ? SaveState.Ended : SaveState.Begining;

    /// <summary>Writes one table, and runs <paramref name="onStored"/> if the service confirms it.</summary>
    public IEnumerator<Wait> SaveGame2Server(string tableName, string keyData, Action onStored) =>
        SendDataGameToServer(Request.SetConfig(SaveGameController.PlayerSave.UserId, tableName, keyData), onStored);

    private IEnumerator<Wait> SendDataGameToServer(Request request, Action onStored)
    {
        yield return Wait.Until(() => mSaveState != SaveState.Begining);
        var sent = post = SaveGameConfig.PostRequest(SaveGameConfig.URL_SET_CONFIG, request);
        yield return sent.Done;

        var status = ServiceAnswer.Of(sent)?.Status;
        if (status == 0)
            onStored();
        OnSaveGameListener?.Invoke(sent.Error ?? Describe(status), request.Fields[Request.Key.KEY_NAME], status == 0);
    }

    private static string Describe(int? status) => status?.ToString() switch
    {
        null => "Fail",
        StopUploading => StopUploading,
        var other => "status:" + other,
    };
}
