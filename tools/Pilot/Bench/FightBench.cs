using System.Diagnostics;

namespace Roadhold.Pilot;

/// <summary>What fights cost.</summary>
internal static class FightBench
{
    private const int WindowFrames = 600;
    private const int CrowdRounds = 5;

    public static void HeaviestFight(HarnessOptions options)
    {
        using var game = new GameHarness(options);
        var fight = new HeavyFight(game);
        fight.WalkIn();
        var cost = new Measurement(game, 120, fight.Direct);
        var detail = $"{fight}, four heroes casting; median {cost.FrameCost(0.5):0.00} ms";
        Figure.AtMost("heaviest fight: update and draw list, 99th pct.", cost.FrameCost(0.99), 2, "ms", detail).Print(options);
        Figure.AtMost("heaviest fight: draw calls", cost.MostDrawCalls, 30, "", $"the most in any frame; {cost.MostQuads} quads").Print(options);
        Figure.AtMost("heaviest fight: allocation a frame", cost.BytesPerFrame, 2000, "B").Print(options);
        Figure.AtMost("heaviest fight: full collections", cost.FullCollections, 0, "", "in two minutes").Print(options);
    }

    /// <summary>Draws each frame twice, the second time without the game, so that both meet the same load on the computer.</summary>
    public static void InTheWindow(HarnessOptions options) => ScreenBench.InWindow(window =>
    {
        using var game = new GameHarness(options);
        var fight = new HeavyFight(game);
        fight.WalkIn();
        var frames = Enumerable.Range(0, WindowFrames).Select(_ => TimeBoth()).ToArray();
        var (whole, bare) = (Figure.Median(frames.Select(frame => frame.Whole)), Figure.Median(frames.Select(frame => frame.Bare)));
        Figure.AtMost("heaviest fight: in the window / a bare loop", whole / bare, 1.5, "x", $"{whole:0.0} ms / {bare:0.0} ms").Print(options);

        (double Whole, double Bare) TimeBoth()
        {
            fight.Direct();
            return (window.Time(() => ScreenBench.RunFrame(game, window)), window.Time(window.ShowAgain));
        }
    });

    /// <summary>
    /// A level played from its start button to its end by clicks, the pilot's own looking and clicking included. The same level is
    /// played once before, as the crowd's first round is: a first play runs on code that the runtime has not finished optimising.
    /// </summary>
    public static void Campaign(HarnessOptions options)
    {
        using var game = new GameHarness(options);
        var setUp = $"field 1 2 3 4\nreach campaign 9\ngive Punch 20000\nscene {GameConstant.HomeSceneCampaign}";
        game.Play($"skip-tutorials\n{setUp}\nclick btnStartLevel\nfight\n{setUp}");
        var (firstFrame, clock) = (Time.Frame, Stopwatch.StartNew());
        game.Play("click btnStartLevel\nfight");
        var (played, taken) = ((Time.Frame - firstFrame) * GameHarness.FrameTime, clock.Elapsed.TotalSeconds);
        Figure.AtLeast("campaign without a window / real time", played / taken, 100, "x", $"level 9: {played:0} s in {taken:0.00} s")
            .Print(options);
    }

    /// <summary>
    /// The same two crowds in turn, each round its own new crowd. The first round only warms up: it runs on code that the runtime
    /// has not finished optimising. Of the others, each crowd's cheapest round counts, as what the computer adds only slows.
    /// </summary>
    public static void Crowd(HarnessOptions options)
    {
        using var game = new GameHarness(options);
        game.Play($"skip-tutorials\nscene {GameConstant.HomeSceneCampaign}\nclick btnStartLevel");
        var rounds = Enumerable.Range(0, CrowdRounds + 1).Select(_ => (Few: FrameCost(100), Many: FrameCost(400))).Skip(1).ToArray();
        var (few, many) = (rounds.Min(round => round.Few), rounds.Min(round => round.Many));
        Figure.AtMost("frame with 400 enemies / with 100", many / few, 4.3, "x", $"{many:0.00} ms / {few:0.00} ms").Print(options);

        double FrameCost(int enemies)
        {
            game.Play($"empty-wave\ncrowd {enemies}\nwait 1");
            return new Measurement(game, 10).FrameCost(0.5);
        }
    }
}
