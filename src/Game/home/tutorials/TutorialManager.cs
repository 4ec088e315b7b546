/*
 * Decides which tutorial may start, keeps hold of the overlay and moves on when a tutorial is
 * passed. OnInits must run first, since it loads the pass marks and picks currentTut. The start
 * screen and the waves then report triggers, which reach TriggerTutorial; if the current tutorial
 * accepts one, its ShowTut runs. Passing, whether by the tutorial, another screen or the overlay's
 * timeout, goes through OnTutorialComplete, which picks the next one.
 */
namespace Roadhold.Home;

/// <summary>Runs the campaign home's tutorials, strictly in order and one at a time.</summary>
public sealed partial class TutorialManager(List<TutorialBase> tutList) : Component
{
    private const string ANALYTIC_KEY = "Tutorial";

    private bool tutorialEnabled;
    /// <summary>
    /// Set from an accepted trigger until the tutorial is passed or postponed, so that further
    /// triggers cannot start it twice.
    /// </summary>
    private bool tutorialScheduled;
    private TutorialTriggerData? currentTrigger;
    private PopupTutorial? popupTutorial;

    /// <summary>The manager of the campaign home; null in any other scene.</summary>
    public static TutorialManager? Instance { get; private set; }

    /// <summary>The first tutorial that is not passed.</summary>
    public TutorialBase? currentTut { get; private set; }

    public bool IsComplete() => !tutorialEnabled || currentTut is null;

    public void OnInits()
    {
        tutorialEnabled = GamePropertyAssetDBData.GetIntValue(GameConstant.ALLOW_TUT, 0) != 0;
        tutList.ForEach(tutorial => tutorial.OnInits(this));
        currentTut = tutorialEnabled ? FirstUnpassed() : null;
        if (IsComplete())
            DestroyTutorials();

        if (Prefs.GetInt(ANALYTIC_KEY) == 0)
        {
            Prefs.SetInt(ANALYTIC_KEY, 1);
            FireBaseReportManager.GetInstance().NewEvent("Start_Tutoiral");
        }
    }

    public void OnShowStartUI(int level) => TriggerTutorial(new TutorialTriggerData(TutorialTrigger.StartUI, level, 0));

    public void OnStartWave(int level, int wave) => TriggerTutorial(new TutorialTriggerData(TutorialTrigger.Wave, level, wave));

    /// <summary>Reports that the player has done what a tutorial teaches, with or without its help.</summary>
    public void PassTutorial(string tutorialKey)
    {
        if (tutList.Find(tutorial => tutorial.TutorialId == tutorialKey) is not { } passed)
            return;

        // The open overlay belongs to the current tutorial, so it must stay when a different one
        // is passed.
        if (passed == currentTut)
            ClosePopup();
        OnTutorialComplete(passed, continueTutorial: true);
    }

    public void OnTutorialComplete(TutorialBase? tutorial, bool continueTutorial)
    {
        if (tutorial is null or { IsPass: true })
            return;

        tutorial.MarkPass();
        FireBaseReportManager.GetInstance().NewEvent($"Tutorial {tutorial.TutorialId}");
        if (tutorial != currentTut)
            return;

        // Cleared before NextTut, because TriggerTutorial turns down a trigger while it is set.
        tutorialScheduled = false;
        currentTut = FirstUnpassed();
        if (continueTutorial)
            NextTut();
    }

    /// <summary>Lets the current tutorial wait for another trigger.</summary>
    public void Postpone() => tutorialScheduled = false;

    public void SetPopupTut(PopupTutorial popup)
    {
        popupTutorial = popup;
        popup.SetTimeoutCallback(() => OnTutorialTimeout(popup));
    }

    public void FocusTutorial(Node target, string? guide, TutorialGuidePosition position) => popupTutorial?.Focus(target, guide, position);

    public void HideTutorialFocus() => popupTutorial?.HideFocus();

    public void ClosePopup()
    {
        // Forgotten first: only an overlay that is still ours passes its tutorial by closing.
        var popup = popupTutorial.OrNull();
        popupTutorial = null;
        popup?.ClosePopup();
    }

    public void PlayNewMode(GameMode mode) => FocusNewMode(mode);

    public void FocusNewMode(GameMode mode)
    {
        if (currentTut is not TutUnlockMode tutorial || tutorial.gamemode != mode || HomeController.instance is not { } home)
            return;

        var tabFight = home._tabbar.GetTab(Tabbar.Fight);
        // The overlay has to be open before FocusTutorial, which does nothing without one. The
        // null guide leaves its text as it is.
        tutorial.ShowModeTutorial();
        tutorial.OnFocusNewMode(tabFight.Require<Button>());
        FocusTutorial(tabFight, null, TutorialGuidePosition.Center);
    }

    protected override void Awake() => Instance = this;

    // The overlay is on the popup canvas, which outlives the scene.
    protected override void OnDestroy()
    {
        ClosePopup();
        if (Instance == this)
            Instance = null;
    }

    private TutorialBase? FirstUnpassed() => tutList.Find(tutorial => !tutorial.IsPass);

    private void TriggerTutorial(TutorialTriggerData? data)
    {
        if (GameModeManager.gameMode != GameMode.Campaign || IsComplete() || tutorialScheduled)
            return;

        // Only the current tutorial is asked, so one that needs level 5 holds back the later ones
        // even when the trigger would suit them.
        if (data is null || !currentTut!.CanTrigger(data))
            return;

        currentTrigger = data;
        tutorialScheduled = true;
        currentTut.ShowTut();
    }

    /// <summary>
    /// Tries the last accepted trigger on the new current tutorial: after a start screen at level
    /// 3, one that needs level 3 there follows at once, while one that needs level 5 waits for a
    /// later report.
    /// </summary>
    private void NextTut()
    {
        if (IsComplete())
            DestroyTutorials();
        else
            TriggerTutorial(currentTrigger);
    }

    private void OnTutorialTimeout(PopupTutorial popup)
    {
        // An overlay that ClosePopup has let go, or that a newer one has replaced, passes nothing.
        if (popup != popupTutorial)
            return;

        ClosePopup();
        OnTutorialComplete(currentTut, continueTutorial: false);
    }

    /// <summary>
    /// With the list empty and currentTut null, IsComplete stays true and PassTutorial finds
    /// nothing to pass.
    /// </summary>
    private void DestroyTutorials()
    {
        tutList.ForEach(tutorial => tutorial.Node.Destroy());
        tutList.Clear();
        currentTut = null;
    }
}
