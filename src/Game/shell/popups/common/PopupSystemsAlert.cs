namespace Roadhold.Shell;

/// <summary>A short message that closes itself after a second.</summary>
public sealed partial class PopupSystemsAlert : SingletonPopup<PopupSystemsAlert>
{
    public const string TemplatePath = "Alert";

    private const float ShowTime = 1;

    private Label lblContent = null!;
    private Tween? pendingClose;

    public static void QuitGameAction() => Runtime.Current.Quit();

    public void ShowAlert(string title, string content)
    {
        lblContent.Text = content;
        pendingClose?.Kill();
        pendingClose = this.DelayReal(ShowTime, ClosePopup);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void ShowShopCoins() => ShowShopCash();

    public void ShowShopCash() => PopupManager.CreateNewInstance<PopupSystemsMoneyNew>();

    protected override void Update()
    {
        if (Input.KeyDown(Key.Escape) && popupController.IsOpen)
        {
            ClosePopup();
            GameDataManager.GetInstance().canDissmissPopup = false;
        }
    }
}
