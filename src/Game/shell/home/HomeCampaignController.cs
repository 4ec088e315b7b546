/*
 * Runs the campaign's home: Build makes the campaign battlefield and adds the shell around it, and
 * Start then sets the mode and may open the login gift popup.
 */
namespace Roadhold.Shell;

/// <summary>The campaign's home, which also offers a pending login gift.</summary>
public sealed class HomeCampaignController(GameModeManager gameModeManager) : HomeController
{
    /// <summary>
    /// With Next at 1 a claimable gift opens no popup; at 2 or more it does.
    /// </summary>
    private const int FirstOfferedGift = 2;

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

    [Scene(GameConstant.HomeSceneCampaign)]
    private static void Build(Node root) => new HomeCampaignController(Battlefield.Build(root, GameMode.Campaign)).BuildShell(root);

    private static void OfferLoginGift()
    {
        if (LoginGifts.CanClaim && LoginGifts.Next >= FirstOfferedGift)
        {
            LoginGifts.OpenPopup();
        }
    }
}
