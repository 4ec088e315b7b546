namespace Roadhold.Shell;

/// <summary>The back-key chain: each press goes to the first step that has a use for it, after the popups' own handlers.</summary>
public sealed class GameUIManager : Component
{
    private static GameUIManager? instance;

    public static GameUIManager GetInstance() => instance ??= Persistent.Create<GameUIManager>();

    protected override void LateUpdate()
    {
        if (!Input.KeyDown(Key.Escape))
        {
            return;
        }

        var data = GameDataManager.GetInstance();
        var app = MainController.GetInstance();
        if (data.canDissmissPopup && !app.IsBusy && OfferToPopups())
        {
            data.canDissmissPopup = false;
        }

        if (app.CloseCurrentPopup())
        {
            return;
        }

        if (HomeController.instance is { } home)
        {
            home.OnBackPrevTab();
        }
        else
        {
            // The boss hunt has no home shell: there the key pauses, and the pause offers the way home.
            Scenes.FindAll<HuntIngameUI>().FirstOrDefault()?.OnBack();
        }
    }

    private static bool OfferToPopups() => TopPopup()?.OnBackPressed() == true || GamePopupController.instance?.CloseCurrentPopup() == true;

    public static BasePopup? TopPopup() => Scenes.FindAll<BasePopup>()
        .Where(popup => popup.popupController.IsOpen)
        .OrderBy(popup => popup.Node.GetInParent<Canvas>()?.Order)
        .LastOrDefault();
}
