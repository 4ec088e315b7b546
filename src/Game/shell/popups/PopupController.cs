namespace Roadhold.Shell;

/// <summary>Animates a popup in and out with its sounds, then hides or destroys it. Without an animator it is silent.</summary>
public sealed class PopupController : Component
{
    public const string SHOW_POPUP = "ShowPopup";
    public const string HIDE_POPUP = "HidePopup";
    public const string SHOW_POPUP_ScaleHeight = "ShowPopupCenter";
    public const string HIDE_POPUP_ScaleHeight = "HidePopupCenter";
    public const string SHOW_POPUP_BOTTOM = "ShowPopupBottom";
    public const string HIDE_POPUP_BOTTOM = "HidePopupBottom";
    public const float HideDelay = 0.15f;

    private Tween? pendingHide;

    public enum PoopupType
    {
        PopupCenter = 1,
        PopupFullScene,
        PopupScaleHeight,
        PopupBottom,
        NoAnim,
    }

    /// <summary>Destroys the popup when it is hidden, where it would otherwise be kept for the next time.</summary>
    public bool _destroy { get; set; }

    public PoopupType curPopupType { get; set; } = PoopupType.PopupCenter;

    public string? ResourcePath { get; private set; }

    /// <summary>Whether the popup is on screen and not on its way out.</summary>
    public bool IsOpen => Node.ActiveInHierarchy && pendingHide is null;

    /// <summary>True from the moment a popup is hidden for good; the node itself lasts until the end of the frame.</summary>
    internal bool IsDiscarded { get; private set; }

    private Animator? _anim => Get<Animator>();

    /// <summary>The names of the two animations of a kind of popup.</summary>
    public static (string Show, string Hide)? StatesOf(PoopupType type) => type switch
    {
        PoopupType.PopupScaleHeight => (SHOW_POPUP_ScaleHeight, HIDE_POPUP_ScaleHeight),
        PoopupType.PopupBottom => (SHOW_POPUP_BOTTOM, HIDE_POPUP_BOTTOM),
        PoopupType.NoAnim => null,
        _ => (SHOW_POPUP, HIDE_POPUP),
    };

    public void SetResourcePath(string path) => ResourcePath = path;

    public void ShowPopup()
    {
        CancelHide();
        Node.SetActive(true);
        if (_anim is not { } animator)
        {
            return;
        }

        if (StatesOf(curPopupType) is { } states)
        {
            animator.Play(states.Show);
        }

        SoundManager.instance.PlaySound(SoundKey.Open_Screen_sfx);
    }

    /// <summary>Opens the popup unless it is open already. One that is still closing starts afresh, as if it had finished.</summary>
    public void Reopen()
    {
        if (pendingHide is not null)
        {
            Node.SetActive(false);
        }

        Node.SetActive(true);
    }

    public void ClosePopup()
    {
        if (!IsOpen)
        {
            return;
        }

        if (_anim is not null)
        {
            SoundManager.instance.PlaySound(SoundKey.Close_sfx);
        }

        if (_anim is { } animator && StatesOf(curPopupType) is { } states)
        {
            animator.Play(states.Hide);
            pendingHide = this.DelayReal(HideDelay, HidePopup);
            BlockClicks(true);
            ClickGuard.Raise();
        }
        else
        {
            HidePopup();
        }
    }

    public void HidePopup()
    {
        Node.SetActive(false);

        // A popup's own OnDisable may have opened it again.
        if (!_destroy || Node.ActiveSelf)
        {
            return;
        }

        if (!PopupManager.Instance.IsPopupCached(ResourcePath))
        {
            PopupManager.Instance.ReleaseUncachedPopup(ResourcePath);
        }

        IsDiscarded = true;
        Node.Destroy();
    }

    protected override void OnDisable() => CancelHide();

    private void CancelHide()
    {
        pendingHide?.Kill();
        pendingHide = null;
        BlockClicks(false);
    }

    // A second click on a button of a popup that is fading out must not claim or buy twice.
    private void BlockClicks(bool block) => Get<UiGroup>()?.Interactable = !block;
}
