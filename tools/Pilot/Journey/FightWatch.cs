namespace Roadhold.Pilot;

/// <summary>Plays a campaign level through its controls until it is won or lost, and times its waves.</summary>
internal sealed class FightWatch(GameHarness game, bool spends, bool readsCards = false)
{
    /// <summary>How often the player looks at the screen, in seconds.</summary>
    private const float Glance = 0.5f;

    private static readonly Target Won = Target.Parse("objWin");
    private static readonly Target Lost = Target.Parse("objLose");

    private int wave = -1;
    private double waveStart;

    /// <summary>The number of the wave that was under way when the level was decided, from 1.</summary>
    public int Wave => wave + 1;

    /// <summary>The longest that one wave took, in seconds of play.</summary>
    public double LongestWave { get; private set; }

    public bool PlayUntilDecided(float seconds)
    {
        var deadline = Time.RealNow + seconds;
        while (true)
        {
            if (BattleSteps.IsShown(Won))
                return true;
            if (BattleSteps.IsShown(Lost))
                return false;
            if (Time.RealNow > deadline)
                throw new PilotException($"Level {CampaignDataManager.GetInstance().GetProgress()} was neither won nor lost in {seconds} s.");

            TimeWaves();
            // One who buys nothing does not take the tutorials' advice either, and lets them pass.
            if (TutorialSteps.IsGuiding)
            {
                if (spends)
                    TutorialSteps.FollowHand(game);
            }
            else if (BattleSteps.NextClick(buysLevels: spends, readsCards) is { } control)
                game.Play($"click {control}");
            game.RunSeconds(Glance);
        }
    }

    /// <summary>A wave counts while the team fights it; the drive and the buff pick between waves do not.</summary>
    private void TimeWaves()
    {
        var now = Time.RealNow;
        if (GameManager.Current.gameState != GameState.Fighting)
        {
            waveStart = now;
            return;
        }

        var current = GameManager.Current.enemyWaveController.currentWaveIndex;
        if (current != wave)
            (wave, waveStart) = (current, now);
        LongestWave = Math.Max(LongestWave, now - waveStart);
    }
}
