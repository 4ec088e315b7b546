namespace Roadhold.Pilot;

/// <summary>
/// A bot that plays a new save as a player would: by the real controls, following the tutorials, upgrading between levels, and
/// coming back the next day when its energy or its hour is used up. It prints a row per campaign level and per ten kilometres.
/// </summary>
internal sealed class Journey(GameHarness game, JourneyPlan plan)
{
    /// <summary>A player who has played the day's hour finishes the level in hand, then stops.</summary>
    private static readonly TimeSpan DayOfPlay = TimeSpan.FromHours(1);

    /// <summary>The longest a level may run before the bot gives it up as stuck, in seconds.</summary>
    private const float LongestLevel = 900;

    private readonly TextWriter output = game.Options.Output;
    private readonly Chores chores = new(game);

    /// <summary>
    /// Drives the idle road from where the campaign left the save, in sittings of an hour, to the prestige; between two runs the
    /// bot spends at home what the road paid.
    /// </summary>
    public List<IdleLap> Idle(int runs)
    {
        chores.GoToStart();
        var idlePlan = new IdlePlan(runs, MostHours: 6, Sitting: DayOfPlay, Away: TimeSpan.FromHours(2), AutoTrial: true);
        return new IdleRun(game, idlePlan, chores.Between).Drive();
    }
    private int day = 1;
    private DateTime dayStart;
    private TimeSpan playedToday;

    /// <summary>What the campaign did, level by level.</summary>
    public List<LevelRow> Levels { get; } = [];

    public JourneyTotals Campaign()
    {
        Arrive();
        output.WriteLine(LevelRow.Heading);
        var (triesHere, losses, lossesInRow) = (0, 0, 0);
        var (longestLossRun, longestLossLevel) = (0, 0);
        var last = Math.Min(plan.Levels, GameConstant.MAX_STAGE_CAMPAIGN);
        while (Levels.LastOrDefault()?.Level != last && day <= plan.Days)
        {
            if (playedToday >= DayOfPlay || Energy < GameConstant.ENERGY_CAMPAIGN)
            {
                NextDay();
                continue;
            }

            if (plan.Upgrades)
            {
                AttendTutorials();
                chores.Between();
            }

            var played = PlayLevel();
            triesHere++;
            if (played.Won)
            {
                Levels.Add(played with { Tries = triesHere });
                output.WriteLine(Levels[^1]);
                (triesHere, lossesInRow) = (0, 0);
            }
            else
            {
                (losses, lossesInRow) = (losses + 1, lossesInRow + 1);
                if (lossesInRow > longestLossRun)
                    (longestLossRun, longestLossLevel) = (lossesInRow, played.Level);
                if (plan.StopAtLoss || plan.ShowsLosses)
                    output.WriteLine(played with { Tries = triesHere });
                if (plan.StopAtLoss)
                    break;
            }
        }

        return new JourneyTotals(Levels, day, losses, longestLossRun, longestLossLevel, Levels.LastOrDefault()?.Level ?? 0);
    }

    /// <summary>Follows the tutorials that the start screen brings, and finishes what each leaves open.</summary>
    private void AttendTutorials()
    {
        const float Wait = 2.5f;
        while (game.TryRunUntil(() => TutorialSteps.IsGuiding, Wait))
        {
            TutorialSteps.FollowHand(game);
            game.RunSeconds(0.5f);
            if (BattleSteps.IsShown(Target.Parse(nameof(PopupSelectHero))))
                chores.PickNewHero();
            else if (BattleSteps.IsShown(Target.Parse(nameof(PopupOpenLootBox))))
                chores.Unbox();
            chores.ReturnToCampaign();
        }
    }

    private static int Level => CampaignDataManager.GetInstance().GetProgress();

    private static int Energy => GameDataManager.GetInstance().playerData._playerdata.energy;

    private void Arrive()
    {
        game.Play("until \"Click to play\" 60\nclick btnStart\nuntil-no LoadingCover 60\nuntil btnStartLevel 60");
        dayStart = game.Clock.GetUtcNow().UtcDateTime;
        playedToday = TimeSpan.Zero;
        chores.ClearScreen();
    }

    /// <summary>Closes the game and comes back at the same hour of the next day.</summary>
    private void NextDay()
    {
        var now = game.Clock.GetUtcNow().UtcDateTime;
        game.Restart(dayStart.AddDays(1) - now);
        day++;
        Arrive();
    }

    private LevelRow PlayLevel()
    {
        var (level, started) = (Level, game.Clock.GetUtcNow());
        var (lineUp, fielded, damage) = (Chores.LineUpText(), IdleHeroUnitManager.Instance!.lineupList.Count(id => id > 0), Chores.TeamDamage());
        game.Play("click btnStartLevel");
        var fight = new FightWatch(game, plan.Upgrades, plan.ReadsCards);
        var won = fight.PlayUntilDecided(LongestLevel);
        var jeepLeft = EnemyTargets.JeepHero?.currentHpRate ?? 0;
        var taken = game.Clock.GetUtcNow() - started;
        playedToday += taken;
        LeaveResult(won);
        playedToday = game.Clock.GetUtcNow().UtcDateTime - dayStart;
        return new LevelRow(level, 0, day, taken.TotalMinutes, fielded, lineUp, jeepLeft, fight.LongestWave, won, fight.Wave, damage);
    }

    private void LeaveResult(bool won)
    {
        var button = won ? "btnClaim" : "btnReplay";
        game.RunUntil(() =>
        {
            // An advertisement may come first.
            if (BattleSteps.NextClick(buysLevels: false) is "AdPlaceholder/btnClose")
                game.Play("click AdPlaceholder/btnClose");
            return BattleSteps.IsShown(Target.Parse(button));
        }, 30, button);
        game.Play($"click {button}");
        if (won)
            game.Play("until btnBack 30\nclick btnBack");
        game.Play("until btnStartLevel 60\nuntil-no LoadingCover 30");
    }
}

/// <summary>
/// How the bot plays: how far, how long, whether it spends anything and reads the buff cards; and whether a lost try gets a row too.
/// </summary>
internal sealed record JourneyPlan(int Levels, int Days, bool Upgrades, bool StopAtLoss, bool ShowsLosses = false, bool ReadsCards = false);

/// <summary>
/// How the campaign went. A level is played until it is won, so its losses all come in one run: the tries of a level, less one.
/// </summary>
internal sealed record JourneyTotals(List<LevelRow> Levels, int Days, int Losses, int LongestLossRun, int LongestLossLevel, int LastWon)
{
    public int Tries => Levels.Count + Losses;

    /// <summary>The share of all tries that were lost.</summary>
    public double LostShare => Tries == 0 ? 0 : (double)Losses / Tries;

    public string Summary
    {
        get
        {
            var minutes = Levels.Select(row => row.Minutes).DefaultIfEmpty(0).ToArray();
            var where = LongestLossRun > 0 ? $" (level {LongestLossLevel})" : "";
            return $"won {LastWon} levels in {Days} days, {Tries} tries, {Losses} losses ({LostShare:0%} of the tries), "
                + $"at most {LongestLossRun} in a row{where}; a level took {minutes.Min():0.0} to {minutes.Max():0.0} minutes"
                + Environment.NewLine + $"tries by level: {TriesByLevel}";
        }
    }

    /// <summary>The tries of every won level, ten levels to a group.</summary>
    public string TriesByLevel => string.Join(" | ", Levels.Chunk(10).Select(zone => string.Join(" ", zone.Select(row => row.Tries))));
}

/// <summary>
/// One played level, with what the line-up's figures said it hits per second when the level began; a lost one says in which wave
/// it fell.
/// </summary>
internal sealed record LevelRow(
    int Level, int Tries, int Day, double Minutes, int Fielded, string LineUp, double JeepLeft, double LongestWave, bool Won, int Wave,
    double TeamDamage = 0)
{
    public const string Heading = "level  tries  day  minutes  longest wave  jeep  damage/s  line-up";

    public override string ToString() =>
        $"{Level,5}  {(Won ? Tries.ToString() : "lost"),5}  {Day,3}  {Minutes,7:0.0}  {LongestWave,10:0} s  {JeepLeft,4:0%}  {TeamDamage,8:0}  {LineUp}"
        + (Won ? "" : $"  (fell in wave {Wave})");
}
