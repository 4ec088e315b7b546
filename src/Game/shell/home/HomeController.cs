namespace Roadhold.Shell;

/// <summary>The shell around a mode's battlefield: the tab pages, the two bars, the sync timer and the way to the other modes.</summary>
public abstract partial class HomeController : BaseGameController
{
    private const float SceneTransitionDelay = 1;
    private const float SyncInterval = 300;
    private const float ShopSectionDelay = 0.1f;

    private readonly List<TabObj> tabList = [];
    private Image imgCover = null!;
    private Node bgCanvas = null!;
    private Node tabHolder = null!;
    private Tween? sceneTransition;

    /// <summary>The controller of the loaded home scene; null in any other scene.</summary>
    public static HomeController? instance { get; private set; }

    public PlayerController playerController { get; private set; } = null!;

    public GameTabbar _tabbar { get; private set; } = null!;

    /// <summary>Whether the battlefield is showing.</summary>
    public bool isGameMode { get; private set; }

    public HomeTabUI? curTab { get; private set; }

    public Tabbar curHomeTab { get; private set; } = Tabbar.None;

    /// <summary>The tab that the back key returns to.</summary>
    public Tabbar previewTab { get; private set; } = Tabbar.None;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static HomeController? GetInstance() => instance;

    public void SynchronizeData() => SaveGameKorrinManager.Instance.forceSynData();

    public virtual void ShowGameMode(bool isShow)
    {
        if (isShow == isGameMode)
        {
            return;
        }

        isGameMode = isShow;
        bgCanvas.SetActive(!isShow);
        if (isShow)
        {
            playerController.ShowIdle();
        }
    }

    public void ShowUiTab(bool isShow) => tabHolder.SetActive(isShow);

    public void ShowGameTabbar(bool isShow) => _tabbar.Node.SetActive(isShow);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public bool IsTabOpen(Tabbar tab) => tab == curHomeTab;

    public void SetCurrentTab(Tabbar tab) => (previewTab, curHomeTab) = (curHomeTab, tab);

    public void SelectTab(Tabbar tab)
    {
        SetCurrentTab(tab);
        ShowTab(tab);
        ShowCurrenciesFor(tab);
    }

    /// <summary>Selects a tab and moves the bar's highlight to it.</summary>
    public void ForceTab(Tabbar tab)
    {
        SelectTab(tab);
        _tabbar.ChangeTab(tab);
    }

    public void ShowTab(Tabbar tab)
    {
        tabList.ForEach(entry => entry.tabUI.Show(false));
        curTab = tabList.Find(entry => entry.tabbar == tab)?.tabUI;
        curTab?.Show(true);
    }

    public void CloseAllTabs() => _tabbar.HideCurrentTab();

    /// <summary>The last step of the back-key chain: back to the tab before, or else the quit question.</summary>
    public void OnBackPrevTab()
    {
        if (curHomeTab == Tabbar.None || previewTab == Tabbar.None || previewTab == curHomeTab)
        {
            PopupManager.CreateNewInstance<PopupSystemsQuitGame>();
            return;
        }

        ShowGameMode(previewTab == Tabbar.Fight);
        ForceTab(previewTab);
        previewTab = Tabbar.None;
    }

    public void ShowShopGemAction() => OpenShop(page => page.ShowShopGem());

    public void ShowShopCrateAction() => OpenShop(page => page.ShowShopCrate());

    public void ShowShopResourceAction() => OpenShop(page => page.ShowShopResource());

    /// <summary>Fades the scene to dark in half of <paramref name="time"/>, then calls back.</summary>
    public void ShowCover(float time, Action? callback)
    {
        imgCover.KillTweens();
        imgCover.Node.SetActive(true);
        imgCover.Color = imgCover.Color.WithAlpha(0);
        Tween.Value(imgCover, 0, 1, time / 2, alpha => imgCover.Color = imgCover.Color.WithAlpha(alpha)).OnComplete(callback);
    }

    /// <summary>Stops the fight and loads a mode's home a second later. A call while a switch is pending is ignored.</summary>
    public void SwitchHomeScene(GameMode gameMode, string sceneName)
    {
        if (sceneTransition is { IsActive: true })
        {
            return;
        }

        GameManager.Instance?.SetGameState(GameState.None);
        GameModeManager.SetGameMode(gameMode);
        sceneTransition = this.DelayReal(SceneTransitionDelay, () => MainController.GetInstance().goToScecen(sceneName));
    }

    public void CampaignClick() => SwitchHomeScene(GameMode.Campaign, GameConstant.HomeSceneCampaign);

    public void ReplayCampaign() => CampaignClick();

    public void ResetIdle()
    {
        PlayerManager.GetInstance().ResetIdle();
        IdleDataManager.GetInstance().ResetLevel();
        SwitchHomeScene(GameMode.Idle, GameConstant.HomeSceneIdle);
    }

    protected override void Awake()
    {
        instance = this;
        FrameRateSetting.Apply();
        GameClock.StartTick();
        ShowUiTab(false);
        ShowGameMode(true);
        FireBaseReportManager.GetInstance().NewEvent("Start_Game");
    }

    protected override void Start()
    {
        GameUIManager.GetInstance();
        StartRoutine(SynchronizeForever());
    }

    protected override void OnDisable() => GameDataManager.GetInstance().listNewItemID.Clear();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator<Wait> SynchronizeForever()
    {
        while (true)
        {
            Safely.Invoke(SynchronizeData);
            yield return Wait.Seconds(SyncInterval);
        }
    }

    private void ShowCurrenciesFor(Tabbar tab)
    {
        Action? show = tab switch
        {
            Tabbar.Shop => playerController.ShowTabShop,
            Tabbar.Item => playerController.ShowTabArmory,
            Tabbar.Fight => playerController.ShowTabFight,
            Tabbar.Heroes => playerController.ShowTabHeroes,
            Tabbar.Research => playerController.ShowTabResearch,
            _ => null,
        };
        show?.Invoke();
    }

    private void OpenShop(Action<PopupSystemsHomeShop> showSection)
    {
        _tabbar.ForceOpenTab((int)Tabbar.Shop);
        this.DelayReal(ShopSectionDelay, () =>
        {
            if (tabHolder.GetInChildren<PopupSystemsHomeShop>() is { } page)
            {
                showSection(page);
            }
        });
    }
}
