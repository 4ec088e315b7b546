/*
 * Drives the part of the HUD that the battle modes share. Frame fills the private fields and has
 * to run before Awake, which publishes the mode, draws the balance and hooks up the money event
 * and the start button. ShowStartUI and OnStartClick are opposites: one brings back the start
 * button and the campaign's surroundings, the other hides them and hands over to GameManager.
 */
namespace Roadhold.Battle;

/// <summary>What every battle HUD has: the coin counter, the zone icon and the start button.</summary>
public abstract partial class IngameUI(GameMode gameMode) : Component
{
    /// <summary>The counter's icon, to which dropped coins fly.</summary>
    public Node tfCoin = null!;

    /// <summary>What shows before a campaign fight and hides while it runs.</summary>
    public readonly List<Node> listUI = [];

    private Label tmpCoin = null!;
    private Image imgZoneIcon = null!;
    private Button btnStartLevel = null!;
    /// <summary>
    /// Null outside the campaign, as StartButton builds it for that mode alone.
    /// </summary>
    private Label? lblStage;

    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Node GetTfCoin() => tfCoin;

    public void SetZoneIcon(Sprite? icon) => imgZoneIcon.Sprite = icon;

    public void UpdateCoin()
    {
        tmpCoin.Text = MPHelper.FormatGameMoney(BattleCoins.Balance(gameMode)) + BattleCoins.Icon(gameMode);
        // Hero prices are reloaded with the balance, and skipped while no idle hero manager
        // exists.
        IdleHeroUnitManager.Instance?.ReloadCost();
    }

    public virtual void OnJeepDie() { }

    public void ShowStartUI()
    {
        btnStartLevel.Node.SetActive(true);
        lblStage?.SetTerm("hud_stage", CampaignDataManager.GetInstance().GetProgress());
        ShowCampaignTabbar(true);
        GameEvent.OnShowStartUI?.Invoke();
    }

    public void ShowCampaignTabbar(bool isShow)
    {
        if (gameMode == GameMode.Idle)
            return;

        HomeController.instance?.ShowGameTabbar(isShow);
        listUI.ForEach(node => node.SetActive(isShow));
    }

    public void OnStartClick()
    {
        // Energy is paid before anything is hidden, so a refused start leaves the button and tab
        // bar in place.
        if (gameMode == GameMode.Campaign && !TrySpendEnergy())
            return;

        btnStartLevel.Node.SetActive(false);
        ShowCampaignTabbar(false);
        GameManager.Current.StartGame();
    }

    protected override void Awake()
    {
        GameModeManager.gameMode = gameMode;
        UpdateCoin();
        GameEvent.moneyChangeAction += UpdateCoin;
        btnStartLevel.Clicked += OnStartClick;
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed HUD if the handler stayed.
    /// </summary>
    protected override void OnDestroy() => GameEvent.moneyChangeAction -= UpdateCoin;

    private static bool TrySpendEnergy()
    {
        // Energy equal to the cost is enough; only a smaller amount is refused.
        if (Player.energy < GameConstant.ENERGY_CAMPAIGN)
        {
            FireBaseReportManager.GetInstance().NewEvent("Play_Error");
            PopupManager.CreateNewInstance<PopupNoEnergy>();
            return false;
        }

        FireBaseReportManager.GetInstance().NewEvent($"Play_{CampaignDataManager.GetInstance().GetProgress()}");
        Player.DecreaseEnergy(GameConstant.ENERGY_CAMPAIGN, CurrencySpendSource.Campaign);
        PlayerController.Instance?.UpdatePlayerData();
        return true;
    }
}
