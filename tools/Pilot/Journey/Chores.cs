namespace Roadhold.Pilot;

/// <summary>
/// What the bot does at home between two levels, each through the screens a player uses: it unlocks and evolves heroes, gives
/// them the weapons that hit hardest in their hands, fuses and upgrades those, opens the crates that its keys and gems pay for,
/// researches the jeep and lines up its strongest heroes. It reads the save only to decide, as a player reads the screen.
/// </summary>
internal sealed partial class Chores(GameHarness game)
{
    /// <summary>The gems that a weapon crate costs; fewer are kept for later.</summary>
    private const int CrateGems = 60;

    private const int WeaponCrate = 2;
    private const int MostClicks = 40;
    private const int StripNotches = 3;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    private static List<CharacterModel> Roster => Player.listMainCharacter.listCharacters;

    public void Between()
    {
        OpenCrates();
        MendHeroes();
        ArmHeroes();
        ResearchJeep();
        LineUp();
        GoToStart();
    }

    /// <summary>Back to the start screen, with every page and popup closed.</summary>
    public void GoToStart()
    {
        ClosePages();
        game.Play("until btnStartLevel 5");
    }

    private void ClosePages()
    {
        ClearScreen();
        if (HomeController.instance!._tabbar.lastTabSelect != Tabbar.None)
            game.Play("click tabFight\nwait 0.3");
    }

    /// <summary>Closes whatever popup is open, as the back key does, until only the home screen is left.</summary>
    public void ClearScreen()
    {
        for (var i = 0; i < MostClicks && OpenPopup() is not null; i++)
        {
            game.Play("key Escape\nwait 0.4");
        }

        if (OpenPopup() is { } stuck)
            throw new PilotException($"{stuck} does not close.");
    }

    /// <summary>The first popup on screen, whether the shared holder or the home's holds it.</summary>
    private static string? OpenPopup()
    {
        Node?[] holders = [PopupManager.Instance.parent, GamePopupController.instance?.Node];
        return holders.OfType<Node>()
            .SelectMany(holder => OnScreen.NodesIn(holder).Where(node => node.Parent == holder && !IsPage(node)))
            .FirstOrDefault()?.Name;
    }

    /// <summary>The pages of the tab bar lie in the home's holder too, but the back key leaves them.</summary>
    private static bool IsPage(Node node) =>
        node.Name.StartsWith("PopupSystemsHome", StringComparison.Ordinal) || node.Name == nameof(PopupSystemHomeResearch);

    /// <summary>Goes to a page of the tab bar, unless it shows already: a second press would close it.</summary>
    private void OpenPage(string tab, string page)
    {
        ClearScreen();
        if (!BattleSteps.IsShown(Target.Parse(page)))
            game.Play($"click {tab}\nuntil {page} 3\nwait 0.3");
    }


    /// <summary>The news of a mode takes the player there. This plays a rush out, and leaves the idle road as it is.</summary>
    public void ReturnToCampaign()
    {
        if (Scenes.ActiveName == GameConstant.HomeSceneCampaign)
            return;

        game.Play("until-no LoadingCover 30");
        if (Scenes.ActiveName == GameConstant.RushScene)
            PlayRush();
        else
            SwitchMode("buttonCampaign");
        game.RunUntil(() => Scenes.ActiveName == GameConstant.HomeSceneCampaign, 60, "the campaign");
        game.Play("until-no LoadingCover 30\nuntil btnStartLevel 30");
    }

    /// <summary>Opens the Fight page from the start screen and presses a mode's card there.</summary>
    private void SwitchMode(string card)
    {
        game.Play("until-no LoadingCover 30");
        ClosePages();
        game.Play($"click tabFight\nuntil {card} 5\nclick {card}");
    }

    /// <summary>Drives a rush to its end with the first weapon offered each time, and takes the plain reward.</summary>
    private void PlayRush()
    {
        game.Play("click btnStart");
        string[] presses = ["WeaponCard1", "btnClaim", "btnContinue", "PopupClaimBonusItem/\"Continue\""];
        game.RunUntil(() =>
        {
            if (presses.FirstOrDefault(press => BattleSteps.IsShown(Target.Parse(press))) is { } press)
                game.Play($"click {press}");
            game.RunSeconds(0.5f);
            return Scenes.ActiveName != GameConstant.RushScene;
        }, 300, "the rush to end");
    }
}
