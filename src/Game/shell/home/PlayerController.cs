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
        lblEnergy.Text = $"{playerData.energy}/{EnergyCap}";
        GameEvent.moneyChangeAction?.Invoke();
    }

    /// <summary>Gems and scrap always show; research points take the place of energy on the two tabs that deal in them.</summary>
    public void ShowFor(Tabbar tab)
    {
        if (tab == Tabbar.None)
        {
            return;
        }

        var showsResearch = tab is Tabbar.Shop or Tabbar.Research;
        energyObj.SetActive(!showsResearch);
        researchObj.SetActive(showsResearch);
    }

    public void ShowTabShop() => ShowFor(Tabbar.Shop);

    public void ShowTabArmory() => ShowFor(Tabbar.Item);

    public void ShowTabFight() => ShowFor(Tabbar.Fight);

    public void ShowTabHeroes() => ShowFor(Tabbar.Heroes);

    public void ShowTabResearch() => ShowFor(Tabbar.Research);

    public void ShowIdle() => ShowFor(Tabbar.Fight);

    public void ShowPopupSetting() => GamePopupController.instance?.ShowPopup<PopupSetting>();

    public void ShowPopupProfile() => GamePopupController.instance?.ShowPopup<PopupProfile>();

    protected override void OnEnable()
    {
        CheckOfflineEnergy();
        UpdatePlayerData();
    }

    protected override void Update() => UpdateEnergyTimer();
}
