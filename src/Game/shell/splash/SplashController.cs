/*
 * Takes the player from launch to a home scene. OnEnable locks the start button and sets the
 * language, Start checks the content and starts the services, and the Load routine reads the save,
 * runs the daily check and unlocks the button. A click then settles the mode and leaves through
 * Enter. Damaged content or a save that fails to load ends this path at the problem panel, with
 * the button still locked.
 */
namespace Roadhold.Shell;

/// <summary>The first scene: starts the services, loads the save, checks for a new day and lets the player in.</summary>
public sealed partial class SplashController : BaseGameController
{
    private const float PromptDelay = 1;
    private const float PromptDimAlpha = 0.4f;
    private const float PromptPulseTime = 0.6f;

    private Button _btnStart = null!;
    private Label _txtLoading = null!;
    private Tween? pulse;

    public void OnButtonStartClick()
    {
        if (!Prefs.HasKey(GameConstant.LAST_MODE_KEY))
        {
            // With no mode stored yet, idle progress above 0 picks Idle, and otherwise Campaign.
            // The choice is stored, so later clicks skip this step.
            var hasPlayedIdle = IdleDataManager.GetInstance().GetMaxProgress() > 0;
            Prefs.SetString(GameConstant.LAST_MODE_KEY, hasPlayedIdle ? nameof(GameMode.Idle) : nameof(GameMode.Campaign));
        }

        if (Prefs.GetString(GameConstant.LAST_MODE_KEY) == nameof(GameMode.Idle))
        {
            OnButtonStartIdleClick();
        }
        else
        {
            Enter(GameMode.Campaign, GameConstant.HomeSceneCampaign);
        }
    }

    public void OnButtonStartIdleClick() => Enter(GameMode.Idle, GameConstant.HomeSceneIdle);

    protected override void OnEnable()
    {
        _btnStart.Interactable = false;
        SetupDevice();
    }

    protected override void Start()
    {
        if (ContentCheck.Damaged != null)
        {
            ShowProblem(ContentProblem);
            return;
        }

        StartServices();
        StartRoutine(Load());
    }

    private static void SetupDevice() => Localization.Language = LanguageConfig.Stored;

    private void StartServices()
    {
        Persistent.Create<SoundManager>();
        Persistent.Create<AdsManager>();
        Node.Add(new FacebookHelper(new InertSocialProvider()));
        Node.Add(new DudivoNotificationManager(new InertPushProvider()));
    }

    private IEnumerator<Wait> Load()
    {
        if (!SaveLoader.TryLoad(out var problem))
        {
            ShowProblem(problem);
            yield break;
        }

        MovedPreferences.TakeIntoSave();
        OwedRewards.CompleteAtStart();
        MainController.GetInstance();
        yield return Wait.Seconds(PromptDelay);
        // Has to follow the load, because the check reads the player's row, changes it and saves
        // it.
        DailyLogin.CheckDailyLogin(GameClock.Now);

        _txtLoading.Term = "tap_play";
        var group = _txtLoading.Node.Require<UiGroup>();
        // Loops without end between full and dimmed alpha, so Enter has to kill it.
        pulse = Tween.Value(this, 1, PromptDimAlpha, PromptPulseTime, alpha => group.Alpha = alpha).SetLoops(Tween.Forever);
        _btnStart.Interactable = true;
    }

    private void Enter(GameMode mode, string scene)
    {
        pulse?.Kill();
        GameModeManager.SetGameMode(mode);
        MainController.GetInstance().goToScecen(scene);
    }
}
