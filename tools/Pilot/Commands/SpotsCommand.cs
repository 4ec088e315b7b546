/*
 * Builds the spots command, which plays the fixed Route script in one GameHarness. The script
 * first prepares the save and prints the facts, then walks from the splash screen through the
 * tabs, popups and a fight to the idle road, naming a spot on each screen once it is up. Its order
 * matters: a spot step looks for a button that earlier clicks have brought up, the waits stand
 * between a click and the search that depends on it, and popups are closed before the walk moves
 * on. A new spot therefore belongs after the step that opens its screen and before the one that
 * leaves it.
 */
using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>
/// Prints the kill tool's table: the facts of the game's code, then each button that the tool presses, found by name on a prepared
/// save as <c>click</c> finds it.
/// </summary>
internal static class SpotsCommand
{
    // The home screen of the campaign with a finished quest, a crate key and cards for an evolution; then the idle road.
    internal const string Route = """
        skip-tutorials
        give Gem 100000
        give Treasure 1 1
        give HeroCard 25 1
        reach campaign 10
        train 120
        quests KillDudivo UpgradeWeapon FusionWeapon FusionHero OpenBox
        quest-progress KillDudivo 100
        facts
        spot splash btnStart
        click btnStart
        until-no LoadingCover
        wait 1
        spot fight btnStartLevel
        top cards Card1
        spot tab-shop tabShop
        spot tab-armory tabItem
        spot tab-fight tabFight
        spot tab-heroes tabHeroes
        spot tab-research tabResearch
        spot quests btnDailyQuest
        click btnDailyQuest
        wait 0.5
        spot quest-claim DailyQuestCell[1]/btnAction
        key Escape
        wait 0.5
        key Escape
        wait 0.5
        spot quit btnQuit
        spot stay btnStay
        click btnStay
        click tabShop
        wait 1
        spot pack startPack/btnBuy
        click startPack/btnBuy
        wait 0.5
        spot pack-confirm LocalStoreCheckout/btnConfirm
        click LocalStoreCheckout/btnCancel
        spot crates sectionToggle[2]
        click sectionToggle[2]
        wait 1
        crate-spot cratekey TreasurePackUI[1]/btnKey
        crate-spot crate1 TreasurePackUI[2]/btnBuy
        crate-spot crate3 TreasurePackUI[3]/btnBuy
        crate-spot crate4 TreasurePackUI[4]/btnBuy
        crate-spot crate5 crateBundle[4]/btnBuy
        click tabHeroes
        wait 1.5
        spot evolve btnEvo
        popup Popup7DayBonusUI
        wait 0.5
        spot gift7-claim Popup7DayBonusUI/btnClaim
        key Escape
        wait 0.5
        gifts-claimed 11
        popup PopupDailyGiftUI
        wait 0.5
        spot giftlist-claim PopupDailyGiftUI/btnClaim
        key Escape
        wait 0.5
        click tabFight
        wait 1
        click btnStartLevel
        until BuffCard2 300
        wait 1
        spot boost BuffCard2
        fight btnClaim
        wait 1
        spot win-claim btnClaim
        reach idle 20
        scene HomeSceneIdle
        wait 1
        spot distance objProgressReward
        click objProgressReward
        wait 0.5
        spot distance-claim btnClaimAll
        restart +400m
        scene HomeSceneIdle
        wait 1
        spot offline-claim PopupOfflineReward/btnClaim
        """;

    /// <summary>
    /// The command adds no options of its own, so the parsed values are ignored and only the shared
    /// harness options count.
    /// </summary>
    public static Command Create() =>
        new Command("spots", "Prints the facts and the buttons' places that the kill tool needs, one a line.").Does((_, options) =>
        {
            using var game = new GameHarness(options);
            // The second argument takes the place that the script's file name has in the play
            // command, since this script comes from a constant.
            game.Play(Route, "spots");
        });
}
