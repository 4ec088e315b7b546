namespace Roadhold.Pilot;

/// <summary>
/// The bot on the idle road: it lines up its heroes, drives until the prestige pays research points, takes them, and drives
/// again. It prints a row per ten kilometres and the play time that each run took.
/// </summary>
internal sealed class IdleRoad(GameHarness game, Chores chores)
{
    private const int RowEvery = 10;
    private const float Glance = 0.5f;

    /// <summary>A run that has not reached the prestige after this long is given up, in hours of play.</summary>
    private const double LongestRun = 6;

    private static readonly Target Prestige = Target.Parse("btnPrestige");

    private readonly TextWriter output = game.Options.Output;

    private static int Km => IdleDataManager.GetInstance().GetProgress();

    /// <summary>Drives that many runs from the campaign's start screen and returns the hours that each took to the prestige.</summary>
    public List<double> Runs(int count)
    {
        var hours = new List<double>();
        output.WriteLine($"{"run",3}  {"km",4}  {"hours",5}  line-up");
        for (var run = 1; run <= count; run++)
        {
            EnterRoad();
            var taken = DriveToPrestige(run);
            hours.Add(taken);
            if (IdleDataManager.GetInstance().GetRP() < 1)
                break;

            TakePrestige();
            chores.ReturnToCampaign();
            chores.Between();
        }

        output.WriteLine($"prestige after {string.Join(", then ", hours.Select(h => $"{h:0.0} h"))} of play");
        return hours;
    }

    private void EnterRoad()
    {
        chores.SwitchMode("buttonEndless");
        game.RunUntil(() => Scenes.ActiveName == GameConstant.HomeSceneIdle, 60, "the idle road");
        game.Play("until-no LoadingCover 30\nwait 1");
        chores.TakeOfflineReward();
        chores.ClearScreen();
        game.Play("until btnStartLevel 30");
    }

    /// <summary>Plays from the start screen until the prestige pays, and returns the hours of play.</summary>
    private double DriveToPrestige(int run)
    {
        chores.LineUp();
        var started = game.Clock.GetUtcNow();
        game.Play("click btnStartLevel");
        var shown = -1;
        while (IdleDataManager.GetInstance().GetRP() < 1)
        {
            var hours = (game.Clock.GetUtcNow() - started).TotalHours;
            if (hours > LongestRun)
                break;

            if (Km / RowEvery != shown)
            {
                shown = Km / RowEvery;
                output.WriteLine($"{run,3}  {Km,4}  {hours,5:0.00}  {LineUpText()}");
            }

            if (TutorialSteps.IsGuiding)
                TutorialSteps.FollowHand(game);
            else if (BattleSteps.NextClick() is { } control)
                game.Play($"click {control}");
            game.RunSeconds(Glance);
        }

        var taken = (game.Clock.GetUtcNow() - started).TotalHours;
        output.WriteLine($"{run,3}  {Km,4}  {taken,5:0.00}  {LineUpText()}  prestige pays {IdleDataManager.GetInstance().GetRP():0}");
        return taken;
    }

    /// <summary>The prestige is offered on the start screen, which a return from the campaign brings back.</summary>
    private void TakePrestige()
    {
        chores.ReturnToCampaign();
        EnterRoad();
        game.Play($"click {Prestige}\nuntil btnReset 5\nclick btnReset\nuntil tmpKm/\"Km 0\" 30\nuntil-no LoadingCover 30");
    }

    private static string LineUpText() => Chores.LineUpText();
}
