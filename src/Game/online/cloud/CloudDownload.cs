using SQLite;

namespace Roadhold.Online;

/// <summary>One download of the cloud save. Tables are gathered in memory, so the local save is replaced wholly or not at all.</summary>
public sealed class CloudDownload
{
    private readonly Dictionary<Type, List<object>> tables = [];

    public bool HasFailed { get; private set; }

    public IEnumerator<Wait> LoadGameDataFromServer(Type table)
    {
        if (!SaveGameConfig.IsReachable)
        {
            Fail("Offline before " + table.Name);
            yield break;
        }

        var request = Request.GetConfig(SaveGameController.PlayerSave.UserId, table.Name);
        var post = SaveGameConfig.PostRequest(SaveGameConfig.URL_GET_CONFIG, request);
        yield return post.Done;
        if (post.Error != null)
            Fail("GetRequest ex:" + post.Error);
        else if (ServiceAnswer.Of(post) is not { } answer)
            Fail("Unreadable answer for " + table.Name);
        else if (answer.Status != 0 && table == typeof(GamePropertyDB))
            // The key-value table is never uploaded, so the service may well have none to give; this device's stays.
            Log.Info($"The service has no {table.Name}, status {answer.Status?.ToString() ?? "none"}");
        else if (answer.Status != 0)
            // Keeping this one table would mix two saves, and the next upload would carry the mix to the cloud.
            Fail($"The service refused {table.Name}, status {answer.Status?.ToString() ?? "none"}");
        else if (!ProgressLoadData(table, answer))
            Fail("Unreadable answer for " + table.Name);
    }

    /// <summary>Puts the gathered tables in place of the local ones. After that the save must be loaded again.</summary>
    public bool UpDateSqliteData()
    {
        try
        {
            PlayerManager.GetInstance().ReplaceTables(tables);
            return true;
        }
        catch (SQLiteException failure)
        {
            Fail("The cloud save could not be stored: " + failure.Message);
            return false;
        }
    }

    // False when the table text is unreadable. An empty text means the cloud holds none, so the local table stays.
    private bool ProgressLoadData(Type table, ServiceAnswer answer)
    {
        Log.Info("Data==>" + table.Name);
        var keyData = answer.Text(Request.Key.KEY_DATA);
        if (keyData == "")
            return true;
        if (keyData == null || ZipDataToolbox.GetModelData(table, keyData) is not { } rows)
            return false;

        foreach (var login in rows.OfType<PlayerSaveLoginDBModel>())
            login.sessionKey = "";

        // The key-value table is never uploaded, so its being empty in the cloud says nothing.
        if (rows.Count > 0 || table != typeof(GamePropertyDB))
            tables[table] = rows;
        return true;
    }

    private void Fail(string reason)
    {
        Log.Warning(reason);
        HasFailed = true;
    }
}
