/*
 * Drives the fight page's mode buttons by script and checks which mode the game ends up in, what
 * happens to a running fight and how many Rush tickets are left.
 */
namespace Roadhold.Tests;

public sealed class FightPageTests : BattleTest
{
    private static RushDataManager Rush => RushDataManager.GetInstance();

    [Fact]
    public void ASwitchOutOfAFightStopsItCostsOneTicketAndOutlivesThePage()
    {
        Game.Play("skip-tutorials\nreach campaign 10");
        StartFight(GameMode.Idle, 1);

        // Four mode buttons are pressed in a row, and only the first counts: the mode is Rush, and
        // one ticket is gone, not two.
        Game.Play("click tabFight\nexpect-no buttonEndless\nclick buttonRush\nclick buttonRush\nclick buttonCampaign\nclick buttonBossHunt");
        Assert.Equal((GameState.None, GameMode.Rush, 4), (Battle.gameState, GameModeManager.gameMode, Rush.GetTicket()));

        // The page is closed while the old scene still stands; the switch must finish without it.
        Game.Play("wait 0.3\nclick tabFight\nexpect-no buttonRush\nexpect HomeSceneIdle\nuntil HomeSceneRush 2");
    }

    [Fact]
    public void WithoutATicketTheRushIsNotEntered()
    {
        Game.Play("skip-tutorials\nreach campaign 10");
        Rush.SetTicket(0);
        Enter(GameMode.Campaign, 10);

        // The wait is as long as the other test allows a switch to take, so a late one would be
        // noticed.
        Game.Play("wait 0.3\nclick tabFight\nclick buttonRush\nwait 2\nexpect HomeSceneCampaign");

        Assert.Equal((0, GameMode.Campaign), (Rush.GetTicket(), GameModeManager.gameMode));
    }
}
