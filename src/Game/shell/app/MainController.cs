namespace Roadhold.Shell;

/// <summary>Lives for the whole run: changes scenes behind the loading cover and hosts the popups that outlast a scene.</summary>
public sealed partial class MainController : Component
{
    private static MainController? instance;

    private Node _parent = null!;
    private Node? loadingPopup;
    private CoverSceneController? coverScenePopup;
    private PopupClaimBonusItem? popupClaimItem;
    private PopupSystemsAlert? popupAlert;

    /// <summary>The confirmation that was opened last.</summary>
    public Node? popupConfirm { get; private set; }

    /// <summary>Whether the loading cover or the loading overlay is up. The back key waits for both.</summary>
    public bool IsBusy => coverScenePopup is { Node.ActiveSelf: true } || loadingPopup is { ActiveSelf: true };

    public static MainController GetInstance() => instance ?? Persistent.Instantiate(nameof(MainController)).Require<MainController>();

    public void goToScecen(string scene, bool additive = false) => Load(scene, additive, ShowCover());

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Changes the scene only after the cover's bar has emptied once.</summary>
    public void LoadSceneCover(string sceneName, bool additive = false) => StartRoutine(LoadAfterBar(sceneName, additive, ShowCover()));

    /// <summary>Shows a short message that closes itself. The title is not displayed.</summary>
    public void ShowAlert(string title, string content)
    {
        popupAlert ??= Persistent.Instantiate(PopupSystemsAlert.TemplatePath).Require<PopupSystemsAlert>();
        popupAlert.popupController.Reopen();
        popupAlert.ShowAlert(title, content);
    }

    /// <summary>Asks a question. The texts are shown as given; an empty caption means "Yes" or "No".</summary>
    public void ShowPopupConfirm(
        string title, string content, string? btnYes, Action? yesAction,
        Action? noAction = null, string? btnNo = null, bool showBtnNo = true)
    {
        if (PopupManager.CreateNewInstance<PopupConfirm>() is { } popup)
        {
            popupConfirm = popup.Node;
            popup.ShowPopupConfirm(title, content, btnYes, btnNo, showBtnNo);
            popup.SetYesAction(yesAction);
            popup.SetNoAction(noAction);
        }
    }

    /// <summary>Counts up amounts that the caller has already credited.</summary>
    public void ShowPopupAddMoney(double coins, double gem, double scrap, double rp) =>
        PopupManager.CreateNewInstance<PopupAddMoney>()?.SetAddMoney(coins, gem, scrap, rp);

    public void ShowPopupLoading(bool show)
    {
        loadingPopup ??= show ? Persistent.Instantiate(OverlayTemplate) : null;
        loadingPopup?.SetActive(show);
    }

    /// <summary>
    /// Marks a claim (or takes its payment), records its rewards as owed in the same call, and reveals them one by one.
    /// <paramref name="onClose"/> runs once, however the popup closes.
    /// </summary>
    public void ShowPopupClaimItem(Action mark, List<BonusItems> rewards, CurrencySource source, Action? onClose = null) =>
        ShowPopupClaimItem(OwedRewards.Pay(mark, rewards, source), onClose);

    /// <summary>Rewards that no mark in the save stands for, such as a rush's win, which ends with its popup.</summary>
    public void ShowPopupClaimItem(List<BonusItems> rewards, CurrencySource source, Action? onClose = null) =>
        ShowPopupClaimItem(static () => { }, rewards, source, onClose);

    /// <summary>Reveals the rewards of a ticket one by one. When the popup cannot be made they are granted at once.</summary>
    public void ShowPopupClaimItem(RewardTicket ticket, Action? onClose = null)
    {
        try
        {
            popupClaimItem = popupClaimItem.OrNull() ?? Scenes.Find<PopupClaimBonusItem>(includeInactive: true)
                ?? Templates.Get(PopupClaimBonusItem.TemplatePath).Instantiate<PopupClaimBonusItem>(_parent);
            popupClaimItem.Node.SetParent(_parent);
            popupClaimItem.popupController.Reopen();
            popupClaimItem.Reveal(ticket);
        }
        catch (Exception failure)
        {
            Log.Error($"The claim popup cannot be made, so its rewards are granted at once: {failure.Message}", failure);
            ticket.GrantAll();
            PlayerController.Instance?.UpdatePlayerData();
            Safely.Invoke(onClose);
            return;
        }

        popupClaimItem.SetOnCloseCallback(onClose);
    }

    /// <summary>The app's step of the back-key chain. True when the press is used up.</summary>
    public bool CloseCurrentPopup()
    {
        var data = GameDataManager.GetInstance();
        if (!data.canDissmissPopup || IsBusy)
        {
            data.canDissmissPopup = true;
            return true;
        }

        if (_parent.Children.FirstOrDefault(child => child.ActiveSelf) is { } own)
        {
            own.SetActive(false);
            return true;
        }

        return PopupManager.Instance.CloseLowestPopup();
    }

    protected override void Awake()
    {
        if (Persistent.KeepFirst(ref instance, this))
        {
            DataService.Trouble += TellSaveTrouble;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            DataService.Trouble -= TellSaveTrouble;
        }
    }

    /// <summary>Saving went wrong, or soon may: the player is the one who can free the disk or close the other program.</summary>
    private void TellSaveTrouble(SaveTrouble trouble)
    {
        var text = trouble switch
        {
            SaveTrouble.DiskNearlyFull => "save_disk_low",
            SaveTrouble.DiskFull => "save_disk_full",
            SaveTrouble.Locked => "save_locked",
            _ => "save_failed",
        };
        ShowPopupConfirm(Localization.Get("save_trouble_title"), Localization.Get(text), Localization.Get("save_trouble_ok"), null, showBtnNo: false);
    }

    private static void Load(string scene, bool additive, CoverSceneController cover) =>
        Scenes.Load(scene, () => cover.ShowCoverScene(false), additive);

    private static IEnumerator<Wait> LoadAfterBar(string scene, bool additive, CoverSceneController cover)
    {
        while (!cover.IsCoverSceneDonePlay())
        {
            yield return Wait.FixedStep;
        }

        Load(scene, additive, cover);
    }

    private CoverSceneController ShowCover()
    {
        coverScenePopup ??= Persistent.Instantiate(CoverSceneController.TemplatePath).Require<CoverSceneController>();
        coverScenePopup.Node.SetActive(true);
        coverScenePopup.ShowCoverScene(true);
        return coverScenePopup;
    }
}
