using System.Diagnostics;
using Roadhold.Desktop;

namespace Roadhold.Pilot;

/// <summary>What pages and popups cost.</summary>
internal static class ScreenBench
{
    private const int WindowHeight = 960;
    private const int OpeningFrames = 20;
    private const int SplashFrames = 60;
    private const int ScrollingRounds = 5;
    private const float ScrollingDistance = 1200;

    private const string RichSave = """
        skip-tutorials
        field 1 2 3 4
        reach campaign 12
        reach idle 40
        give ItemWeapon 20 3
        give ItemWeapon 20 18 4
        give Gem 5000
        """;

    public static void Armory(HarnessOptions options)
    {
        var rounds = Enumerable.Range(0, ScrollingRounds).Select(_ => (Few: Scroll(options, 50), Many: Scroll(options, 2000))).ToArray();
        var (few, many) = (rounds.Min(round => round.Few), rounds.Min(round => round.Many));
        Figure.AtMost("scrolling 2,000 weapons / 50", many / few, 1.2, "x", $"{many:0.00} ms / {few:0.00} ms").Print(options);
    }

    /// <summary>Opens every page and popup in the window, with sound, then fights; the peak of memory is that of the whole tour.</summary>
    public static void FirstOpenings(HarnessOptions options) => InWindow(window =>
    {
        using var game = new GameHarness(options);
        var watched = new List<double>();
        Audio.Output = Speakers.Open();
        Watch(SplashFrames);
        game.Play(RichSave);
        var openings = ScreenTour.Visit(game, open => Math.Max(Open(open), Watch(OpeningFrames))).OrderByDescending(seen => seen.Cost).ToArray();
        var slowest = string.Join(", ", openings.Take(options.Seed == 1 ? 4 : 99).Select(seen => $"{seen.Name} {seen.Cost:0}"));
        // Without a video card most of any frame is the software renderer's, which the median of the frames in between shows.
        var detail = $"{openings.Length} pages and popups: {slowest}; a frame in between {Figure.Median(watched):0} ms";
        Figure.AtMost("slowest frame of a first opening", openings[0].Cost, 50, "ms", detail).Print(options);

        new HeavyFight(game).WalkIn();
        Watch(SplashFrames);
        var (peak, empty) = (Process.GetCurrentProcess().PeakWorkingSet64 / Figure.Mebibyte, LaunchBench.LaunchEmptyWindow().PeakBytes / Figure.Mebibyte);
        Figure.AtMost("peak memory above an empty window", peak - empty, 250, "MiB", $"{peak:0} MiB - {empty:0} MiB").Print(options);

        double Open(Action open) => window.Time(() =>
        {
            open();
            RunFrame(game, window);
        });

        double Watch(int frames)
        {
            var costs = Enumerable.Range(0, frames).Select(_ => window.Time(() => RunFrame(game, window))).ToArray();
            watched.AddRange(costs);
            return costs.Max();
        }
    });

    public static void InWindow(Action<WindowDisplay> work) => WindowDisplay.Host(WindowHeight, waitsForMonitor: false, work);

    /// <summary>Only frames that are run through this get drawn, which keeps the way to what is measured quick.</summary>
    public static void RunFrame(GameHarness game, WindowDisplay window)
    {
        game.RunFrames();
        window.Show(game.Runtime);
    }

    /// <summary>The median frame while the list is run down and up again, over the same distance whatever its length.</summary>
    private static double Scroll(HarnessOptions options, int weapons)
    {
        using var game = new GameHarness(options);
        game.Play($"skip-tutorials\ngive ItemWeapon {weapons - 1} 3\nscene {GameConstant.HomeSceneCampaign}");
        game.Play("wait 0.5\nclick tabItem\nuntil ListItemUIController");
        var view = Target.Parse(nameof(ListItemUIController)).Find()[0].GetInChildren<ScrollView>()!;
        Tween.Value(view, 0, ScrollingDistance, 1, view.JumpTo).SetLoops(Tween.Forever, LoopType.Yoyo).RealTime();
        return new Measurement(game, 10).FrameCost(0.5);
    }
}
