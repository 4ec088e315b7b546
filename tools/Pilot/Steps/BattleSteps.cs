namespace Roadhold.Pilot;

/// <summary>The steps that play a running fight through its real controls: buff cards, skills and hero levels.</summary>
internal static class BattleSteps
{
    /// <summary>How often the player looks at the screen, in seconds.</summary>
    private const float Glance = 0.5f;

    private const float LongestFight = 900;
    private const int LongestLevel = 240;

    /// <summary>Plays on until the target shows; by default that is a campaign level's win or lose panel.</summary>
    [Step("fight")]
    private static void Fight(GameHarness game, Target? until = null, float seconds = LongestFight)
    {
        Target[] goals = until is null ? [Target.Parse("objWin"), Target.Parse("objLose")] : [until];
        var deadline = Time.RealNow + seconds;
        while (!goals.Any(IsShown))
        {
            if (Time.RealNow > deadline)
                throw new PilotException($"The fight did not get to {string.Join(" or ", goals.AsEnumerable())} in {seconds} seconds.");

            if (TutorialSteps.IsGuiding)
                TutorialSteps.FollowHand(game);
            else if (NextClick() is { } control)
                game.Play($"click {control}");
            game.RunSeconds(Glance);
        }
    }

    /// <summary>Wins that many levels from the start screen to the next one. A loss fails, and so does a wave that stalls.</summary>
    [Step("win-levels")]
    private static void WinLevels(GameHarness game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Play("click btnStartLevel");
            FinishLevel(game);
        }
    }

    /// <summary>Does the same for a level that is under way.</summary>
    [Step("finish-level")]
    private static void FinishLevel(GameHarness game) => game.Play($"""
        fight btnClaim {LongestLevel}
        click btnClaim
        until btnBack
        click btnBack
        until btnStartLevel
        """);

    /// <summary>Adds crate keys, a weapon, hero cards and battle items to what the campaign level being played pays when it is won.</summary>
    [Step("level-rewards")]
    private static void LevelRewards(GameHarness game, int keys, int weapon, int hero, int cards, int item, int items)
    {
        var level = GamePlayCampaignController.Current.Waves.GetLevelDataForReward()
            ?? throw new PilotException("No campaign level is being played.");
        (level.treasureKey, level.itemID, level.heroID, level.numbHeroCard, level.skillItemID, level.numbSkillItem) =
            (keys, weapon, hero, cards, item, items);
    }

    /// <summary>Waits for the battle camera to close in on a skill that was just cast, and then to come back to rest.</summary>
    [Step("until-skill-zoom")]
    private static void UntilSkillZoom(GameHarness game, float seconds = 5)
    {
        game.RunUntil(() => Camera.Main!.Size < Camera.ReferenceSize, seconds, "the camera to close in on the skill");
        game.RunUntil(() => Camera.Main!.Size == Camera.ReferenceSize && Time.EffectiveScale == 1, seconds, "the camera and the time to return");
    }

    /// <summary>Checks that no shot, effect or coin is still out of its pool.</summary>
    [Step("expect-field-clear")]
    private static void ExpectFieldClear(GameHarness game)
    {
        if (Scenes.Root.Subtree().Where(Pool.IsSpawned).Select(node => node.Path).ToList() is [_, ..] left)
            throw new PilotException($"Still out of their pools: {string.Join(", ", left)}.");
    }

    public static bool IsShown(Target target) => target.Find().Count > 0;

    /// <summary>
    /// What a player presses next in a fight: a closing advertisement, a buff card (the first, or the one worth most to a player who
    /// reads them), a charged skill, else a hero level.
    /// </summary>
    public static string? NextClick(bool buysLevels = true, bool readsCards = false)
    {
        if (IsShown(Target.Parse("AdPlaceholder/btnClose")))
            return "AdPlaceholder/btnClose";

        if (GameManager.Current.gameState == GameState.None)
            return !IsShown(Target.Parse("BuffCard1")) ? null : readsCards ? BuffPick.Choose() : "BuffCard1";

        var cards = IdleHeroUnitManager.Instance!.heroCellList.FindAll(card => card.hero is not null);
        if (cards.Find(card => !card.hero!.IsDie() && card.hero.CanUseSkill()) is { } charged)
            return $"{charged.Node.Parent!.Name}/btnSkill";

        var weakest = cards.MinBy(card => card.GetLevel());
        return buysLevels && weakest is { CanBuyLevels: true } ? $"{weakest.Node.Parent!.Name}/buttonUpgrade" : null;
    }
}
