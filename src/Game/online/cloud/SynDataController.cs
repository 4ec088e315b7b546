/*
 * Start shows both stages, then waits for a button or begins the download itself when the cloud is
 * far ahead. A download fetches the tables one by one into a CloudDownload, writes them to the
 * database only if none failed, and leaves for the splash scene; otherwise the choices return.
 * Both ways out go through Leave, which ends the pending choice that Link set.
 */
namespace Roadhold.Online;

/// <summary>The scene after signing in to an existing account: download its save, or keep this device's and replace the cloud's.</summary>
public sealed partial class SynDataController : Component
{
    public const string SceneName = "SynDataScene";

    private const int LeadForAutomaticDownload = 5;
    private const float StartDelay = 5;
    private const float ReloadDelay = 0.5f;

    private Label _txtLoading = null!;
    private Slider _progressBar = null!;
    private Button btnHome = null!;
    private Button btnSyn = null!;
    private Node choices = null!;
    private Node waiting = null!;
    private Node progress = null!;
    private Node failure = null!;
    private Label localStage = null!;
    private Label cloudStage = null!;
    private Label cloudTime = null!;

    /// <summary>
    /// Sign-in sets this and the time below before it opens the scene, hence static.
    /// </summary>
    public static int M_CloudStage { get; set; }

    public static string M_CloudSTime { get; set; } = "";

    private static int lStage => CampaignDataManager.GetInstance().GetMaxProgress();

    public void startSynData()
    {
        failure.SetActive(false);
        Show(waiting);
        StartRoutine(LoadRemoteData());
    }

    /// <summary>
    /// Uploads nothing itself: Link forgot the digests, so the next sync tick sends the whole save.
    /// </summary>
    public void restartGame() => Leave(GameConstant.HomeSceneCampaign);

    protected override void Start()
    {
        localStage.Text = lStage.ToString();
        cloudStage.Text = M_CloudStage.ToString();
        cloudTime.Text = M_CloudSTime;
        Show(choices);
        // With local stage 10, cloud stage 15 still asks the player, while 16 downloads unasked.
        if (M_CloudStage > lStage + LeadForAutomaticDownload)
            startSynData();
    }

    private static void Leave(string scene)
    {
        // Were this still set, the next sync tick would unlink the account.
        GamePlayerRefUtil.IsChoicePending = false;
        MainController.GetInstance().goToScecen(scene);
    }

    private static IEnumerator<Wait> BackToGame()
    {
        yield return Wait.RealSeconds(ReloadDelay);
        Leave(GameConstant.SplashScene);
    }

    private IEnumerator<Wait> LoadRemoteData()
    {
        yield return Wait.RealSeconds(StartDelay);
        if (SaveGameController.Instance.CanSaveData)
        {
            var download = new CloudDownload();
            yield return Wait.For(FetchTables(download));
            if (!download.HasFailed && download.UpDateSqliteData())
            {
                yield return Wait.For(BackToGame());
                yield break;
            }
        }

        // Reached after a lost link, a failed fetch or a failed database update alike.
        failure.SetActive(true);
        Show(choices);
    }

    private IEnumerator<Wait> FetchTables(CloudDownload download)
    {
        Show(progress);
        var tables = CloudTables.Downloaded;
        for (var i = 0; i < tables.Count && !download.HasFailed; i++)
        {
            // The table's own name is meant: the screen has always shown which part of the save is on its way.
            _txtLoading.Text = tables[i].Name + "...";
            // Counts the table being fetched: the first of 13 shows about 0.08, and the bar is
            // full while the last is still loading.
            _progressBar.Value = (i + 1f) / tables.Count;
            Log.Info("==Syn key=" + tables[i].Name);
            Log.Info("===>progress:" + _progressBar.Value * 100);
            yield return Wait.For(download.LoadGameDataFromServer(tables[i]));
        }
    }

    /// <summary>
    /// The failure line is not switched here, so it stays visible beside the choices until a new
    /// attempt.
    /// </summary>
    private void Show(Node panel)
    {
        choices.SetActive(panel == choices);
        waiting.SetActive(panel == waiting);
        progress.SetActive(panel == progress);
    }
}
