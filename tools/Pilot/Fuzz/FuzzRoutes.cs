namespace Roadhold.Pilot;

/// <summary>
/// Where the fuzzer goes in the game: once through every screen that stores something, to make the rich save hold every key that
/// play writes; and, with each changed copy, through every screen that reads a stored value.
/// </summary>
public static class FuzzRoutes
{
    /// <summary>From anywhere to a rush under way, its ticket spent and its first weapon taken.</summary>
    private const string EnterRush = """
        scene HomeSceneCampaign
        until-no LoadingCover
        wait 0.3
        click tabFight
        click buttonRush
        until HomeSceneRush
        until-no LoadingCover
        click btnStart
        until WeaponCard2 5
        click WeaponCard2
        """;

    /// <summary>From the campaign's home screen to a boss hunt under way, with one hero.</summary>
    private const string EnterHunt = """
        wait 0.3
        click tabFight
        click buttonBossHunt
        until BossHunt
        until-no LoadingCover
        drag DeskCard1 403 1100
        click btnStart
        """;

    /// <summary>A new save's first level, played through the hands of its first two tutorials.</summary>
    private const string Tutorials = """
        click btnStart
        until-no LoadingCover
        click btnStartLevel
        until BuffCard1 90
        click BuffCard1
        until "level up"
        follow-hand
        until BuffCard1 90
        click BuffCard1
        until "skill"
        follow-hand
        finish-level
        restart
        """;

    /// <summary>
    /// On the idle road: both auto-play packs bought, a six-hour claim, a perk rolled again and taken, a weapon and a pet upgraded,
    /// a protected pet fusion, a hero evolved, the shop's pack bought and a crate opened with a key.
    /// </summary>
    private const string IdleScreens = """
        quests KillDudivo UpgradeWeapon FusionWeapon FusionHero OpenBox
        quest-progress KillDudivo 100
        scene HomeSceneIdle
        until-no LoadingCover
        wait 0.5
        click Card1/toggleHero
        wait 0.3
        click AutoUpgradePackUI/btnBuy
        click btnConfirm
        wait 0.3
        click AutoUsePackUI/btnBuy
        click btnConfirm
        wait 0.3
        key Escape
        wait 0.3
        click btnOfflineReward
        until tmp6hCounter/"2"
        click btn6h
        until btnContinue
        click btnContinue
        until btnBack
        click btnBack
        wait 0.3
        click tabResearch
        wait 0.3
        click btnGetPerkSP
        until btnGetOne 6
        click btnReroll
        wait 5.1
        click SlotRollPerkUI[2]
        click btnGetOne
        until PopupClaimBonusItem 1
        key Escape
        wait 0.3
        key Escape
        wait 0.3
        click tabItem
        wait 0.3
        hold btnUpgrade 0.5
        click tabPets
        wait 0.3
        click PetCellUI[1]
        wait 0.3
        click btnUpgradeCash
        click PetDetailUI/btnFusion
        wait 0.3
        click btnProtectCash
        wait 0.3
        click listPetMaterial/"Brick"
        click PopupPetFusion/btnFusion
        click PopupConfirm/"Fusion"
        wait 4
        key Escape
        wait 0.3
        click tabHeroes
        wait 0.5
        click HeroUICell[1]
        click btnEvo
        until PopupEvolutionHero/btnClose 15
        key Escape
        until-no PopupEvolutionHero 2
        click tabShop
        wait 0.5
        click startPack/btnBuy
        click btnConfirm
        until-no PopupClaimBonusItem 10
        click sectionToggle[2]
        wait 1
        click TreasurePackUI[1]/btnKey
        wait 0.3
        click btnYes
        until PopupOpenLootBox 3
        """;

    /// <summary>
    /// The advertisements bought off, a gift and a quest claimed, a rush driven to its end, a boss hunted, the reward for hours
    /// away claimed, and the energy left short of full, so that its timer is stored.
    /// </summary>
    private const string CampaignScreens = $"""
        click tabFight
        wait 0.5
        click btnRemoveAds
        wait 0.3
        click btnBuy
        click btnConfirm
        key Escape
        wait 0.3
        click btnGift
        wait 0.3
        click btnClaim
        until-no PopupClaimBonusItem 10
        wait 0.3
        click btnDailyQuest
        wait 0.5
        click "Claim"
        until-no PopupClaimBonusItem 10
        key Escape
        wait 0.3
        {EnterRush}
        wait 31
        until btnClaimX2 6
        click btnClaimX2
        until btnContinue
        click btnContinue
        until PopupClaimBonusItem/"Continue"
        click PopupClaimBonusItem/"Continue"
        until HomeSceneCampaign
        until-no LoadingCover
        {EnterHunt}
        until PopupResult 300
        wait 0.5
        click btnClose
        until HomeSceneCampaign
        until-no LoadingCover
        restart +400m
        scene HomeSceneIdle
        until PopupOfflineReward/btnClaim 5
        click PopupOfflineReward/btnClaim
        until btnBack
        click btnBack
        until-no PopupClaimBonusItem 10
        energy 20
        """;

    /// <summary>
    /// The screens that read a stored value, each with what a player does there that reads or spends one; none of them grants
    /// anything. Each begins on a home screen of the campaign or the idle road with no popup open.
    /// </summary>
    private static readonly (string Screen, string Script)[] Stops =
    [
        ("quests", "click btnDailyQuest\nwait 0.3"),
        ("gifts", "click btnGift\nwait 0.3"),
        ("shop", "click tabShop\nwait 0.3\nclick sectionToggle[2]\nwait 0.3"),
        ("heroes", "click tabHeroes\nwait 0.3\nclick HeroUICell[2]\nwait 0.3"),
        ("armory", "click tabItem\nwait 0.3\nclick WeaponUICell[2]\nwait 0.3"),
        ("pet fusion", "click tabItem\nclick tabPets\nwait 0.3\nclick PetCellUI[1]\nclick PetDetailUI/btnFusion\nwait 0.3"),
        ("perk reroll", "click tabResearch\nwait 0.3\nclick btnGetPerkSP\nuntil btnGetOne 6\nclick btnReroll\nwait 5.1"),
        ("rush", $"{EnterRush}\nwait 1"),
        ("boss hunt", $"scene HomeSceneCampaign\nuntil-no LoadingCover\n{EnterHunt}\nwait 1"),
        ("offline reward", "scene HomeSceneIdle\nuntil-no LoadingCover\nclick btnOfflineReward\nuntil tmp6hCounter 2"),
        // Once both packs are bought, the switch turns auto-play on rather than offering them: the popup is opened as the switch
        // opens it for a player who has not.
        ("auto-play", "popup PopupAuto\nwait 0.5\nexpect PopupAuto"),
    ];

    /// <summary>Plays every screen once that stores something, on a new save that it makes far into both modes first.</summary>
    public static void PlayRich(GameHarness game)
    {
        game.RunUntil(() => OnScreen.NodesIn(Scenes.World, node => node.Name == "btnStart").FirstOrDefault()?.Get<Control>()
            is { Interactable: true }, GameHarness.Patience, "the splash to let the player in");
        game.Play(Tutorials, "tutorials");
        game.Play(MonkeyCommand.RichSave, "rich save");
        game.Play(IdleScreens, "rich save's idle screens");

        // A crate shows its loot one press at a time.
        var close = Target.Parse("PopupOpenLootBox/btnClose");
        for (var press = 0; press < 60 && !BattleSteps.IsShown(close); press++)
            game.Play("wait 0.5\nclick btnBox\n");
        game.Play($"click {close}\nuntil-no PopupOpenLootBox 3", "the crate");
        game.Play(CampaignScreens, "rich save's campaign screens");
    }

    /// <summary>
    /// Goes through every screen that reads a stored value, from the campaign's home screen, and back to it. A screen that the save
    /// keeps from the player (a button missing or covered) is passed by: the result names each such screen with the reason.
    /// </summary>
    public static Dictionary<string, string> Tour(GameHarness game)
    {
        var missed = new Dictionary<string, string>();
        foreach (var (screen, script) in Stops)
        {
            CloseAll(game);
            try
            {
                game.Play(script, screen);
            }
            catch (PilotException failure)
            {
                // What the screen's failure logged fails the case; a screen that cannot be reached is only not reached.
                missed[screen] = string.Join(": ", failure.Message.Split('\n').Take(2));
            }
        }

        CloseAll(game);
        game.Play("scene HomeSceneCampaign\nuntil-no LoadingCover", "back home");
        return missed;
    }

    /// <summary>Escape, a second apart, until no popup is left, as a player would close them; a few tries at most.</summary>
    private static void CloseAll(GameHarness game)
    {
        for (var tries = 0; tries < 5 && GameUIManager.TopPopup() is not null; tries++)
        {
            game.Runtime.Input.PressKey(Key.Escape);
            game.RunSeconds(1);
        }

        // An Escape that came as the last popup was going asks whether to quit.
        if (BattleSteps.IsShown(Stay))
            game.Play($"click {Stay}\nwait 0.5");
    }

    private static readonly Target Stay = Target.Parse("PopupSystemsQuitGame/btnStay");
}
