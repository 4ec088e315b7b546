namespace Roadhold.Home;

/// <summary>The overlay of a tutorial: a guide text, and a focus that lets presses through to one control. It runs on real time.</summary>
public sealed partial class PopupTutorial : SingletonPopup<PopupTutorial>
{
    private const float showDuration = 0.5f;
    private const float focusDelay = 0.5f;
    private const float focusTimeout = 5;
    private const float GuideGlide = 14;

    private Label tmpGuide = null!;
    private UiRect guideBubble = null!;
    private UiGroup canvasGroup = null!;
    private TutorialFocusAnimator focusAnimator = null!;
    private float guideHeight;
    private Tween? showTween;
    private Tween? timeout;
    private Action? timeoutCallback;
    private Action? btnEv;
    private Action<bool>? toggleEv;

    /// <summary>The control that is, or is about to be, pointed at.</summary>
    public Node? focusTarget { get; private set; }

    public void SetText(string guide, TutorialGuidePosition position)
    {
        SetGuidePosition(position);
        SetGuide(guide);
        guideBubble.Offset = new Vector2(0, guideHeight);
        FadeIn();
    }

    public void SetGuidePosition(TutorialGuidePosition position) => guideHeight = position switch
    {
        TutorialGuidePosition.Top => guideTop,
        TutorialGuidePosition.Bottom => guideBottom,
        _ => guideCenter,
    };

    /// <summary>A null guide keeps the text that shows; an empty one removes it.</summary>
    public void Focus(Node? tf, string? guide, TutorialGuidePosition position = TutorialGuidePosition.Center)
    {
        SetGuidePosition(position);
        if (guide is not null)
            SetGuide(guide);
        Focus(tf);
    }

    public void Focus(Node? tf)
    {
        if (!tf.IsAlive())
            return;

        CancelFocusAnimation();
        focusTarget = tf;
        focusAnimator.Focus(tf, focusDelay, OnFocusVisualsShown);
    }

    public void HideFocus() => CancelFocusAnimation();

    public void CancelFocusAnimation()
    {
        focusAnimator.CancelFocus();
        StopFocusTimeout();
        focusTarget = null;
    }

    public void SetTimeoutCallback(Action callback) => timeoutCallback = callback;

    public void RestartFocusTimeout()
    {
        StopFocusTimeout();
        timeout = this.DelayReal(focusTimeout, ClosePopup);
    }

    public void StopFocusTimeout() => timeout?.Kill();

    public void OnFocusVisualsShown()
    {
        if (focusTarget is null)
            return;

        Node.SetAsLastSibling();
        RestartFocusTimeout();
    }

    // Nothing in the game calls the next four; they stay as the class has always offered them.
    public void SetButtonEv(Action clicked) => btnEv = clicked;

    public void SetToggleEv(Action<bool> changed) => toggleEv = changed;

    public void ResetEvent() => (btnEv, toggleEv) = (null, null);

    /// <summary>Forwards a press to the stored events, for a target that cannot take it through the hole.</summary>
    public void OnClick()
    {
        btnEv?.Invoke();
        toggleEv?.Invoke(true);
    }

    /// <summary>Whatever closes the overlay counts as its timeout, so that no tutorial is left running unseen.</summary>
    public override void ClosePopup()
    {
        var callback = timeoutCallback;
        timeoutCallback = null;
        base.ClosePopup();
        callback?.Invoke();
    }

    public override bool OnBackPressed()
    {
        ClosePopup();
        return true;
    }

    // The bubble makes way for a control, and its hand, that it would otherwise hide.
    protected override void Update()
    {
        var wanted = focusAnimator.HeightClearOfFocus(Screen.Bounds.Center.Y + guideHeight, BubbleHeight) - Screen.Bounds.Center.Y;
        guideBubble.Offset = new Vector2(0, float.Lerp(wanted, guideBubble.Offset.Y, MathF.Exp(-GuideGlide * Time.RealDelta)));
    }

    protected override void OnDisable()
    {
        showTween?.Kill();
        CancelFocusAnimation();
    }

    private void SetGuide(string guide)
    {
        tmpGuide.Text = guide;
        guideBubble.SetShown(guide.Length > 0);
    }

    private void FadeIn()
    {
        CancelFocusAnimation();
        showTween?.Kill();
        canvasGroup.Alpha = 0;
        showTween = canvasGroup.FadeTo(1, showDuration).RealTime();
    }
}
