namespace Roadhold.Shell;

/// <summary>A dialog, result screen or tab page. It shows itself when enabled, so an override of OnEnable must call the base.</summary>
public abstract class BasePopup : Component
{
    public PopupController popupController => field ??= Node.GetOrAdd<PopupController>();

    /// <summary>False for a popup that must be answered: the back key does nothing while it is on top, and never closes it.</summary>
    public virtual bool ClosesOnBack => true;

    /// <summary>The back key closes through the controller without calling this: put clean-up that must always run in OnDisable.</summary>
    public virtual void ClosePopup() => popupController.ClosePopup();

    /// <summary>Offers a press of the back key to the top popup before anything else sees it. True uses the press up.</summary>
    public virtual bool OnBackPressed() => !ClosesOnBack;

    protected override void OnEnable() => popupController.ShowPopup();
}
