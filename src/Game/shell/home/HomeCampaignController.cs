namespace Roadhold.Shell;

/// <summary>The campaign's home, which also offers a pending login gift.</summary>
public sealed class HomeCampaignController(GameModeManager gameModeManager) : HomeController
{
    private const int FirstOfferedGift = 2;
    private const int GiftsOfFirstWeek = 7;

    public override void ShowGameMode(bool isShow)
    {
        base.ShowGameMode(isShow);
        gameModeManager.ShowMode(isShow);
    }

    protected override void Start()
    {
        base.Start();
        GameModeManager.SetGameMode(GameMode.Campaign);
        OfferLoginGift();
    }

    [Scene(CampaignScene)]
    private static void Build(Node root) => new HomeCampaignController(Battlefield.Build(root, GameMode.Campaign)).BuildShell(root);

    private void OfferLoginGift()
    {
        var claimed = playerController.playerData.gift7day;
        if (!GamePropertyAssetDBData.GetLoginClaim() || claimed < FirstOfferedGift)
        {
            return;
        }

        if (claimed >= GiftsOfFirstWeek)
        {
            // WIRE: PopupManager.CreateNewInstance<PopupDailyGiftUI>();
        }
        else
        {
            // WIRE: PopupManager.CreateNewInstance<Popup7DayBonusUI>();
        }
    }
}
