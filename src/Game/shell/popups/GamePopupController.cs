namespace Roadhold.Shell;

/// <summary>Holds a home scene's current popup. Its popups go with the scene, and the back key closes them first.</summary>
public sealed class GamePopupController : Component
{
    public static GamePopupController? instance { get; private set; }

    public BasePopup? curPopup { get; private set; }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static GamePopupController? GetInstance() => instance;

    /// <summary>Opens a popup and makes it the current one. The one before stays open, and is only forgotten.</summary>
    public T? ShowPopup<T>() where T : BasePopup
    {
        var popup = PopupManager.CreateNewInstance<T>();
        if (popup is not null)
        {
            SetCurPopup(popup);
        }

        return popup;
    }

    public void SetCurPopup(BasePopup popup)
    {
        curPopup = popup;
        popup.Node.SetParent(Node);
    }

    public void ClosePopup()
    {
        var popup = curPopup.OrNull();
        curPopup = null;
        if (popup is { popupController.IsOpen: true })
        {
            popup.ClosePopup();
        }
    }

    /// <summary>Closes the current popup, or else a forgotten one that is still open. False when there is none.</summary>
    public bool CloseCurrentPopup()
    {
        if (curPopup.OrNull() is not { popupController.IsOpen: true })
        {
            curPopup = Node.GetAllInChildren<BasePopup>().FindLast(popup => popup.popupController.IsOpen);
        }

        if (curPopup is not { ClosesOnBack: true })
        {
            return false;
        }

        ClosePopup();
        return true;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
