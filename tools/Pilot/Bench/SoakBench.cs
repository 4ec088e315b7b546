namespace Roadhold.Pilot;

/// <summary>Looks for leaks: what is held after hours of the idle mode and many scene changes, against after its first minutes.</summary>
internal static class SoakBench
{
    private const int FirstMinutes = 10;
    private const int AllMinutes = 120;
    private const int SceneChanges = 100;

    public static void Run(HarnessOptions options)
    {
        using var game = new GameHarness(options);
        game.Play("skip-tutorials\nfield 1 2 3 4\nreach campaign 10\nreach idle 1");
        ChangeScenes(game, 2);
        Idle(game, FirstMinutes);
        var early = Census(game);
        ChangeScenes(game, SceneChanges);
        Idle(game, AllMinutes - FirstMinutes);
        var kilometre = IdleDataManager.GetInstance().GetProgress();
        var late = Census(game);

        // Pools keep what they spawned, and the road brings kinds of enemies later that it did not bring in the first minutes.
        var objects = $"{late.Objects} / {early.Objects} nodes and components, {late.InPlay} / {early.InPlay} in play; {kilometre} km driven";
        var heap = $"{late.Heap / Figure.Mebibyte:0.0} MiB / {early.Heap / Figure.Mebibyte:0.0} MiB";
        Figure.AtMost("objects after 2 h and 100 scenes / after 10 min", Growth(early.Objects, late.Objects), 10, "%", objects).Print(options);
        Figure.AtMost("heap after 2 h and 100 scenes / after 10 min", Growth(early.Heap, late.Heap), 10, "%", heap).Print(options);
    }

    private static double Growth(double from, double to) => (to - from) / from * 100;

    /// <summary>Goes back and forth between the campaign and the idle mode, where an even count ends.</summary>
    private static void ChangeScenes(GameHarness game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (mode, scene) = i % 2 == 0 ? (GameMode.Campaign, GameConstant.HomeSceneCampaign) : (GameMode.Idle, GameConstant.HomeSceneIdle);
            GameModeManager.SetGameMode(mode);
            MainController.GetInstance().goToScecen(scene);
            game.Play($"until {scene}\nuntil-no LoadingCover");
        }
    }

    private static void Idle(GameHarness game, int minutes)
    {
        for (var minute = 0; minute < minutes; minute++)
        {
            if (GameManager.Current.gameState == GameState.Setup)
            {
                game.Play("click \"START\"");
            }

            IdleHeroUnitManager.Instance!.heroCellList.ForEach(card => card.TryBuyLevels());
            game.RunSeconds(60);
            game.Draw();
        }
    }

    private static (int Objects, int InPlay, long Heap) Census(GameHarness game)
    {
        game.RunFrames();
        return (CountIn(Scenes.World, onlyActive: false), CountIn(Scenes.World, onlyActive: true), GC.GetTotalMemory(forceFullCollection: true));

        static int CountIn(Node node, bool onlyActive) => onlyActive && !node.ActiveInHierarchy
            ? 0
            : 1 + node.Components.Count + node.Children.Sum(child => CountIn(child, onlyActive));
    }
}
