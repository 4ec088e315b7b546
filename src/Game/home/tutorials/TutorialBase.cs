namespace Roadhold.Home;

/// <summary>One tutorial: it knows when it may start and whether it is passed. Each kind adds its walk from control to control.</summary>
public abstract class TutorialBase(TutorialConfig config) : Component
{
    public const string SavePrefix = "Tutorial_";
    private const float FightCheckInterval = 0.5f;

    private string tutorialKey = "";
    private Tween? showTween;
    private Action? detachListener;

    public string TutorialId => tutorialKey;

    public string SaveKey => SaveKeyOf(tutorialKey);

    public bool IsPass { get; private set; }

    protected TutorialConfig Config => config;

    protected TutorialManager manager { get; private set; } = null!;

    /// <summary>The term of the text with which the overlay opens.</summary>
    protected virtual string guide => config.guide;

    /// <summary>The prefix is doubled, since the keys carry it too. Saves depend on that.</summary>
    public static string SaveKeyOf(string key) => SavePrefix + key;

    public virtual void OnInits(TutorialManager tutorialManager)
    {
        manager = tutorialManager;
        tutorialKey = GetTutorialKey();
        if (string.IsNullOrWhiteSpace(tutorialKey))
        {
            Log.Error("Tutorial key is empty");
            return;
        }

        IsPass = GamePropertyAssetDBData.GetIntValue(SaveKey, 0) != 0;
        if (!IsPass && CheckPassCondition())
            MarkPass();
    }

    public virtual string GetTutorialKey() => tutorialKey;

    public virtual bool CheckPassCondition() => false;

    /// <summary>Undoes all that the tutorial did to the game, however it ended.</summary>
    public virtual void OnTutorialDone()
    {
        StopAllRoutines();
        StopListening();
        Time.ClearFactor(this);
    }

    public virtual void OnShow() => OpenOverlay();

    public bool IsTrigger(TutorialTrigger trigger) => config.trigger == trigger;

    public bool CanTrigger(TutorialTriggerData data) => IsTrigger(data.trigger)
        && data.level >= config.levelRequire && (data.trigger != TutorialTrigger.Wave || data.wave >= config.waveRequire);

    public void ShowTut()
    {
        showTween?.Kill();
        showTween = this.DelayReal(MathF.Max(0, config.delayTime), () =>
        {
            // A quick player may have started the level during the delay, which puts the start screen's controls away.
            if (IsTrigger(TutorialTrigger.StartUI) && GameManager.Current.gameState != GameState.Setup)
                manager.Postpone();
            else
                OnShow();
        });
    }

    public void MarkPass()
    {
        if (string.IsNullOrWhiteSpace(tutorialKey))
            return;

        IsPass = true;
        showTween?.Kill();
        OnTutorialDone();
        GamePropertyAssetDBData.SetIntValue(SaveKey, 1);
    }

    protected static Button TabButton(Tabbar tab) => HomeController.instance!._tabbar.GetTab(tab).Require<Button>();

    protected static void ClearScreen()
    {
        HomeController.instance?.CloseAllTabs();
        PopupManager.Instance.CloseAllPopup();
    }

    protected override void OnDestroy() => StopListening();

    protected void OpenOverlay()
    {
        ClearScreen();
        if (PopupManager.CreateNewInstance<PopupTutorial>() is { } overlay)
        {
            overlay.SetText(guide.Length > 0 ? Localization.Get(guide) : "", config.guidePosition);
            manager.SetPopupTut(overlay);
        }
    }

    /// <summary>Moves the hand to a control. Without a term the text stays as it is.</summary>
    protected void Focus(Control target, string? term = null, TutorialGuidePosition position = TutorialGuidePosition.Center) =>
        manager.FocusTutorial(target.Node, term is null ? null : Localization.Get(term), position);

    /// <summary>Ends a step: its control is no longer heard, nor pointed at.</summary>
    protected void HideFocus()
    {
        StopListening();
        manager.HideTutorialFocus();
    }

    /// <summary>A tutorial hears one control at a time, so this replaces the listener before.</summary>
    protected void Listen(Button button, Action onClick)
    {
        StopListening();
        button.Clicked += onClick;
        detachListener = () => button.Clicked -= onClick;
    }

    protected void Listen(Toggle toggle, Action<bool> onChange)
    {
        StopListening();
        toggle.Changed += onChange;
        detachListener = () => toggle.Changed -= onChange;
    }

    protected void PointAt(
        Button button, Action onClick, string? term = null, TutorialGuidePosition position = TutorialGuidePosition.Center)
    {
        HideFocus();
        Listen(button, onClick);
        Focus(button, term, position);
    }

    protected void PointAt(Toggle toggle, Action<bool> onChange, string term)
    {
        HideFocus();
        Listen(toggle, onChange);
        Focus(toggle, term);
    }

    /// <summary>Takes the overlay away and leaves the passing to the screen that carries out the action.</summary>
    protected void StepAside()
    {
        StopListening();
        manager.ClosePopup();
    }

    protected void Finish(bool continueTutorial = true)
    {
        StepAside();
        manager.OnTutorialComplete(this, continueTutorial);
    }

    protected void SlowTime() => Time.SetFactor(this, config.timeScale);

    protected IEnumerator<Wait> OnceFighting(Action show)
    {
        while (GameManager.Current.gameState != GameState.Fighting)
            yield return Wait.Seconds(FightCheckInterval);
        show();
    }

    private void StopListening()
    {
        detachListener?.Invoke();
        detachListener = null;
    }
}
