namespace Roadhold.Pilot;

/// <summary>
/// A player on the idle road, through the real controls: it fields every hero it owns, lets skills cast themselves, buys levels
/// for its weakest hero, takes the free trial of automatic levels, plays in sittings and comes back hours later for the offline
/// reward, claims the distance rewards, and prestiges as soon as the button pays, spending the points on the perk on offer that
/// helps its team most (rolling the offers again for free while none helps much). Between two runs it does what
/// <paramref name="betweenRuns"/> does at home, such as spending what the road has paid. It prints a row per ten kilometres, and
/// the perks that each prestige buys.
/// </summary>
internal sealed partial class IdleRun(GameHarness game, IdlePlan plan, Action? betweenRuns = null)
{
    private const int RowEvery = 10;
    private const float Glance = 0.5f;

    /// <summary>Presses a player makes on the level buttons in one glance at most.</summary>
    private const int PressesPerGlance = 4;

    private const int MostPicks = 8;

    private const int MostPresses = 3;

    /// <summary>Free rolls of the perk offers that a player tries before settling for one that helps little.</summary>
    private const int MostRerolls = 10;

    private const int AdPresses = 5;

    private readonly TextWriter output = game.Options.Output;
    private readonly List<IdleLap> laps = [];
    private TimeSpan played;
    private DateTimeOffset sittingStart;
    private int deaths;
    private int shownRow = -1;
    private HashSet<HeroBase> fallen = [];

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    private static IdleDataManager Road => IdleDataManager.GetInstance();

    private static int Km => Road.GetProgress();

    private static double Coins => BattleCoins.Balance(GameMode.Idle);

    private static List<HeroUpgradeCell> Cards => IdleHeroUnitManager.Instance!.heroCellList;

    private static bool IsFighting => GameManager.Current.gameState is GameState.Running or GameState.Fighting;

    /// <summary>Plays the runs of the plan from wherever the save stands, and returns how each went.</summary>
    public List<IdleLap> Drive()
    {
        EnterRoad();
        output.WriteLine(IdleRow.Heading);
        for (var run = 1; run <= plan.Runs; run++)
        {
            var lap = DriveToPrestige(run);
            laps.Add(lap);
            output.WriteLine(lap);
            if (!lap.Prestiged)
                break;
        }

        return laps;
    }

    /// <summary>From the campaign, the road is a card of the Fight page; a save that left the game on the road comes back there.</summary>
    private void EnterRoad()
    {
        game.Play("until-no LoadingCover 60");
        if (Scenes.ActiveName != GameConstant.HomeSceneIdle)
        {
            if (HomeController.instance!._tabbar.lastTabSelect != Tabbar.Fight)
                game.Play("click tabFight\nuntil buttonEndless 5");
            game.Play("click buttonEndless");
            game.RunUntil(() => Scenes.ActiveName == GameConstant.HomeSceneIdle, 60, "the idle road");
            game.Play("until-no LoadingCover 30");
        }

        game.Play("until btnStartLevel 30");
        sittingStart = game.Clock.GetUtcNow();
        Settle();
    }

    /// <summary>What a player does before pressing start: the rewards on offer, then the line-up.</summary>
    private void Settle()
    {
        game.RunSeconds(1);
        if (IsShown(nameof(PopupOfflineReward)))
            game.Play("click PopupOfflineReward/btnClaim");
        CloseClaims();
        ClaimDistanceRewards();
        FieldEveryone();
    }

    /// <summary>The distance reward's button shows what waits; a player takes it when the road gets there.</summary>
    private void ClaimDistanceRewards()
    {
        if (!DistanceRewardWaits() || !IsShown("objProgressReward"))
            return;

        game.Play("click objProgressReward\nuntil PopupKmReward 5\nclick PopupKmReward/btnClaimAll");
        CloseClaims();
        if (IsShown(nameof(PopupKmReward)))
            game.Play("key Escape\nuntil-no PopupKmReward 5");
    }

    private static bool DistanceRewardWaits() =>
        GameAssetDataManager.Get<RewardAssetData>().configList
            .Any(row => row.require <= Road.GetMaxProgress() && !Road.GetProgressClaimList().Contains(row.require));

    private void CloseClaims()
    {
        for (var i = 0; i < MostPicks && game.TryRunUntil(() => IsShown(nameof(PopupClaimBonusItem)), 1.5f); i++)
        {
            game.Play("until PopupClaimBonusItem/btnBack 10\nclick PopupClaimBonusItem/btnBack\nwait 0.5");
        }
    }

    /// <summary>Puts owned heroes into the empty slots, one pick at a time.</summary>
    private void FieldEveryone()
    {
        for (var pick = 0; pick < MostPicks && IdleHeroUnitManager.Instance!.HasBenchedHero; pick++)
        {
            var slots = IdleHeroUnitManager.Instance.lineupList;
            var empty = slots.IndexOf(IdleHeroUnitManager.NoHero);
            if (empty < 0)
                return;

            var benched = OwnedHeroes().FindIndex(hero => !slots.Contains(hero.charID));
            game.Play($"click Slot{empty + 1}/btnSelect\nuntil PopupSelectHero 3\nclick HeroChoice{benched + 1}\nclick btnOk\nuntil-no PopupSelectHero 3");
        }
    }

    private static List<CharacterModel> OwnedHeroes() => GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters
        .Where(hero => hero.isOwner && hero.charID <= GameConstant.NUMBER_HERO).OrderBy(hero => hero.charID).ToList();

    /// <summary>Plays on until the prestige pays, or until the plan's hours are spent, and then takes it.</summary>
    private IdleLap DriveToPrestige(int run)
    {
        var (startedAt, deathsBefore) = (PlayTime(), deaths);
        var (longest, kmStarted, kmAt) = ((Km: 0, Took: TimeSpan.Zero), startedAt, Km);
        StartFight();
        while (Road.GetRP() < 1)
        {
            var elapsed = PlayTime() - startedAt;
            if (elapsed.TotalHours > plan.MostHours)
                return new IdleLap(run, Km, elapsed, deaths - deathsBefore, longest, Prestiged: false);

            if (Km != kmAt)
            {
                if (PlayTime() - kmStarted > longest.Took)
                    longest = (kmAt, PlayTime() - kmStarted);
                (kmStarted, kmAt) = (PlayTime(), Km);
            }

            if (Km / RowEvery != shownRow)
            {
                shownRow = Km / RowEvery;
                output.WriteLine(new IdleRow(run, Km, PlayTime(), Coins, LineUpLevels(), deaths, Road.dataModel.resetCount));
                Photograph(run, "fight");
            }

            if (game.Clock.GetUtcNow() - sittingStart >= plan.Sitting)
                ComeBackLater();
            else
                Play();
        }

        var (taken, reached) = (PlayTime() - startedAt, Km);
        output.WriteLine(new IdleRow(run, Km, PlayTime(), Coins, LineUpLevels(), deaths, Road.dataModel.resetCount));
        Photograph(run, "fight");
        Prestige();
        SpendResearch();
        if (run < plan.Runs && betweenRuns is not null)
        {
            betweenRuns();
            FieldEveryone();
        }

        shownRow = -1;
        return new IdleLap(run, reached, taken, deaths - deathsBefore, longest, Prestiged: true);
    }

    /// <summary>Closes the game after a sitting and opens it again later, as a returning player does.</summary>
    private void ComeBackLater()
    {
        played += game.Clock.GetUtcNow() - sittingStart;
        game.Restart(plan.Away);
        game.Play("until \"Click to play\" 60\nclick btnStart");
        EnterRoad();
        StartFight();
    }

    private TimeSpan PlayTime() => played + (game.Clock.GetUtcNow() - sittingStart);

    /// <summary>The prestige panel's button, then the road from kilometre 0.</summary>
    private void Prestige()
    {
        game.Play("click btnPrestige\nuntil btnReset 5\nwait 0.5");
        Photograph(Road.dataModel.resetCount + 1, "prestige");
        game.Play("click btnReset");
        game.RunUntil(() => Km == 0 && Scenes.ActiveName == GameConstant.HomeSceneIdle && IsShown("btnStartLevel"), 60, "the road to start again");
        game.Play("until-no LoadingCover 30");
        Settle();
    }

    /// <summary>With a folder for pictures, the road as the player sees it, on the first run.</summary>
    private void Photograph(int run, string what)
    {
        if (plan.Shots && run == 1)
            game.Shot($"idle-{what}-km{Km}");
    }

    private static string LineUpLevels() => string.Join(" ", Cards.Select(card => card.hero).OfType<HeroBase>().Select(hero => hero.model.GetLevel()));

    private static bool IsShown(string target) => Target.Parse(target).Find().Count > 0;
}
