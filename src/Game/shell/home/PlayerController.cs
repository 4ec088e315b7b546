namespace Roadhold.Shell;

/// <summary>The top bar: shows the currencies that suit the current view, and regenerates energy.</summary>
public sealed partial class PlayerController : Component
{
    private Label lblGem = null!;
    private Label lblMoney = null!;
    private Label lblEnergy = null!;
    private Label lblScrap = null!;
    private Label lblReSearchPoint = null!;
    private Label lblEnergyTimer = null!;
    private Node energyObj = null!;
    private Node researchObj = null!;

    /// <summary>The bar of the loaded home scene; null in any other scene.</summary>
    public static PlayerController? Instance => SingletonClass<PlayerController>.Instance;

    public PlayerDataModel playerData => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Redraws every amount and tells the other screens. Call it after each change of a currency.</summary>
    public void UpdatePlayerData()
    {
        lblMoney.Text = MPHelper.FormatGameMoney(playerData.money);
        lblGem.Text = MPHelper.FormatGameMoney(playerData.diamond);
        lblScrap.Text = MPHelper.FormatGameMoney(playerData.scrap);
        lblReSearchPoint.Text = MPHelper.FormatGameMoney(playerData.reSearchPoint);
        lblEnergy.Text = $"{playerData.energy}/{GameConstant.ENERGY_MAX}";
        GameEvent.moneyChangeAction?.Invoke();
    }

    public void ShowTabShop() => ShowWidgets(research: true);

    public void ShowTabArmory() => ShowWidgets(research: false);

    public void ShowTabFight() => ShowWidgets(research: false);

    public void ShowTabHeroes() => ShowWidgets(research: false);

    public void ShowTabResearch() => ShowWidgets(research: true);

    public void ShowIdle() => ShowWidgets(research: false);

    public void ShowPopupSetting() => GamePopupController.instance?.ShowPopup<PopupSetting>();

    public void ShowPopupProfile() => GamePopupController.instance?.ShowPopup<PopupProfile>();

    protected override void OnEnable()
    {
        CheckOfflineEnergy();
        UpdatePlayerData();
    }

    protected override void Update() => UpdateEnergyTimer();

    // Gems and scrap always show; research points take the place of energy on the tabs that deal in them.
    private void ShowWidgets(bool research)
    {
        energyObj.SetActive(!research);
        researchObj.SetActive(research);
    }
}
