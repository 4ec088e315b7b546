/*
 * Shows the player's account and runs linking, unlinking and deletion. LoadUserData is the central
 * refresh: it reads the login model, picks the matching section, paints the main hero and, for a
 * linked save, paints the account over it. OnEnable and UnlinkAccountAction both end up there. The
 * picture arrives later through a routine, so the hero's icon stands until then.
 */
namespace Roadhold.Home;

/// <summary>The player's account: links the save to the game service under a chosen name, unlinks it, or deletes the account.</summary>
public sealed partial class PopupProfile : SingletonPopup<PopupProfile>
{
    private Label lblName = null!;
    private Label lblID = null!;
    private Label lastTimeSync = null!;
    private Image imgAvatar = null!;
    private Node linkAccountObj = null!;
    private Node unLinkAccount = null!;
    private Button btnLink = null!;
    private Label lblLink = null!;
    private Label lblLinkHint = null!;
    private Node popupQuickLogin = null!;
    private TextField txtUserName = null!;
    private Node popupConfirmDelete = null!;

    private static PlayerSaveLoginDBModel Login => PlayerManager.GetInstance()._playerSaveLoginDBModel;

    public void LoadUserData()
    {
        // Stops an avatar download begun by an earlier refresh, which could otherwise put its
        // picture over the new state.
        StopAllRoutines();
        var linked = !string.IsNullOrEmpty(Login.userId);
        unLinkAccount.SetActive(linked);
        linkAccountObj.SetActive(!linked);
        // Goes before ShowAccount, which replaces the name and ID but leaves the hero's icon in
        // place until a picture is ready.
        ShowMainHero();
        if (linked)
            ShowAccount();
    }

    public void QuickLogin()
    {
        // A name of nothing but spaces trims to length 0, so the method returns with the dialog
        // still open.
        if (txtUserName.Text.Trim() is not { Length: > 0 } name)
            return;

        popupQuickLogin.SetActive(false);
        MainController.GetInstance().ShowPopupLoading(true);
        SaveGameKorrinManager.Instance.LoginWithUserName(DeviceId.Value, name);
    }

    public void UnlinkAccountAction()
    {
        SaveGameKorrinManager.Instance.UnlinkAccount();
        // Has to follow the unlinking, because the refresh decides by the user id in the login
        // model.
        LoadUserData();
        UserInfoUI.instance.OrNull()?.ReloadData();
    }

    public void DeleteAccountAction()
    {
        // Deletion is requested before UnlinkAccountAction, so the link has not yet been dropped
        // at that moment.
        SaveGameController.Instance.DeleteAccount();
        popupConfirmDelete.SetActive(false);
        UnlinkAccountAction();
    }

    public override bool OnBackPressed()
    {
        // Read before CloseDialogs hides both, or the result would be false even when a dialog had
        // been open.
        var hadDialog = popupQuickLogin.ActiveSelf || popupConfirmDelete.ActiveSelf;
        CloseDialogs();
        return hadDialog;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseDialogs();
        // Each showing puts the device name back as the suggestion, replacing what was typed
        // before.
        txtUserName.Text = Device.Host.DeviceName;
        btnLink.Interactable = SaveGameConfig.IsSetUp;
        lblLink.Term = SaveGameConfig.IsSetUp ? "profile_link" : "profile_no_service";
        lblLinkHint.Term = SaveGameConfig.IsSetUp ? "profile_link_hint" : "profile_no_service_hint";
        LoadUserData();
    }

    private void AskForName()
    {
        popupQuickLogin.SetActive(true);
        txtUserName.Focus();
    }

    private void CloseDialogs()
    {
        popupQuickLogin.SetActive(false);
        popupConfirmDelete.SetActive(false);
    }

    private void ShowMainHero()
    {
        var player = GameDataManager.GetInstance().playerData;
        // When no hero matches the stored id, the labels and the picture keep what they had.
        if (player.GetMainHeroWithId(player._playerdata.mainHero) is not { } curHero)
            return;

        lblName.Text = curHero.name;
        lblID.Text = "------";
        imgAvatar.Sprite = GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(curHero.charID);
    }

    private void ShowAccount()
    {
        lblName.Text = Login.userName ?? "";
        lblID.Text = "ID:" + Login.userId;
        lastTimeSync.Text = GameClock.Parse(Login.lastimeSync).ToString(Localization.Get("profile_date_format"));
        StartRoutine(LoadFacebookAvatar(Login.fbId));
    }

    private IEnumerator<Wait> LoadFacebookAvatar(string? userId)
    {
        var data = GameDataManager.GetInstance();
        var isOwn = userId == Login.userId;
        if (isOwn && data.userFbSprite != null)
        {
            imgAvatar.Sprite = data.userFbSprite;
            yield break;
        }

        // No address means no download, and the avatar already shown stays.
        if (WebLinks.Avatar(userId) is not { } address)
            yield break;

        var download = Web.Get(address);
        yield return download.Done;
        // A failed request and an undecodable body end the same way, with the present avatar kept.
        // Without an error text the log gives the status, such as HTTP 404.
        if (!download.IsSuccess || PictureDecoder.Decode("avatar", download.Body) is not { } picture)
        {
            Log.Warning($"No avatar: {download.Error ?? "HTTP " + download.StatusCode}");
            yield break;
        }

        imgAvatar.Sprite = picture;
        if (isOwn)
            data.userFbSprite = picture;
    }
}
