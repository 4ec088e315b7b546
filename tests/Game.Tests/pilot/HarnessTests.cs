/*
 * Plays short scripts through a GameHarness and checks that a failure surfaces as a PilotException
 * whose message says where and why. Two further tests check what a restart keeps, and which pixels
 * SoftwareDisplay paints from a draw list. xUnit builds a new instance for each case, so each has
 * a harness of its own, which Dispose releases. The harness starts without a first scene, so a
 * test that needs one loads Showcase itself.
 */
using SkiaSharp;

namespace Roadhold.Tests;

public sealed class HarnessTests : IDisposable
{
    private readonly GameHarness game = new(new HarnessOptions { FirstScene = null });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("scene Showcase\n\n# soon\nexpect Nothing", "script:4: expect Nothing", "Nothing is not on screen", "\"Scrapper\"")]
    [InlineData("scene Showcase\nexpect-no \"gun\"", "script:2", "is on screen")]
    [InlineData("scene Showcase\nexpect \"25\"", "is not on screen")]
    [InlineData("until Guns 2", "Waited 2 s in vain for Guns")]
    [InlineData("wait 1\njump", "script:2", "no step 'jump'")]
    [InlineData("wait soon", "Usage: wait <seconds>")]
    [InlineData("drag Guns 5", "The y is missing")]
    [InlineData("key Escape twice", "too many words")]
    [InlineData("expect A//B", "neither a name")]
    [InlineData("restart 5", "not a span")]
    public void AFailedStepSaysWhereAndWhy(string script, params string[] parts)
    {
        // Blank lines and # lines count towards the number reported: in the first case the failing
        // expect stands on the fourth line, hence script:4.
        var failure = Assert.Throws<PilotException>(() => game.Play(script));

        Assert.All(parts, part => Assert.Contains(part, failure.Message));
    }

    [Fact]
    public void AClickFailsWhenSomethingCoversItsTarget()
    {
        game.Play("scene Showcase");
        Scenes.Root.AddChild(Kit.Canvas(1).With(Kit.Backdrop()).Node).Name = "Cover";

        var failure = Assert.Throws<PilotException>(() => game.Play("click Guns/\"250\""));

        Assert.Contains("is covered by Showcase/Cover", failure.Message);
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheRun()
    {
        // The action throws only when the queue is run during the wait, so the error has to travel
        // from the game's frame into the result of Play.
        Dispatcher.Enqueue(() => throw new InvalidOperationException("Out of fuel"));

        Assert.Contains("Out of fuel", Assert.Throws<PilotException>(() => game.Play("wait 1")).Message);
    }

    [Fact]
    public void ARestartKeepsTheSaveAndForgetsEverythingElse()
    {
        game.Play("give Gem 70\nreach campaign 9\nfield 3 1");
        var (before, started) = (GameDataManager.GetInstance(), Device.Now);
        var gems = before.playerData._playerdata.diamond;
        // This listener is left subscribed on purpose: the event must be null after the restart.
        GameEvent.OnProgessChange += _ => { };

        game.Restart(TimeSpan.FromHours(2));
        SaveLoader.Load();

        Assert.Null(GameEvent.OnProgessChange);
        Assert.NotSame(before, GameDataManager.GetInstance());
        Assert.Equal(started.AddHours(2), Device.Now);
        // Low and high meet only if gems is at least 70; with less, no value fits. So this checks
        // both that the gift arrived and that it survived the restart.
        Assert.InRange(GameDataManager.GetInstance().playerData._playerdata.diamond, Math.Max(70, gems), gems);
        Assert.Equal(9, CampaignDataManager.GetInstance().GetProgress());
        Assert.Equal([3, 1, -1, -1], CampaignDataManager.GetInstance().GetLineup());
    }

    [Fact]
    public void AShotBlendsAddsAndClipsWithTheOriginAtTheBottomLeft()
    {
        var list = new DrawList();
        Fill(new Rect(0, 0, 300, 100), new Color(1, 0, 0));
        // Over red, an alpha of 0.6 leaves 255 × 0.4 = 102 of red and gives 255 × 0.6 = 153 of
        // blue, the third colour expected below.
        Fill(new Rect(100, 0, 100, 100), new Color(0, 0, 1, 0.6f));
        // The clip holds for the fill added after it. Pixel rows count from the top, so row 190
        // lies inside the clipped strip, where green adds to red and makes yellow, while at row
        // 184 the green is cut off and red remains.
        list.Clip = new Rect(0, 0, 300, 50);
        Fill(new Rect(200, 0, 100, 100), new Color(0, 1, 0), additive: true);

        using var picture = new SoftwareDisplay(192).Paint(list);

        Assert.Equal(
            [SKColors.Black, SKColors.Red, new SKColor(102, 0, 153), SKColors.Yellow, SKColors.Red],
            new[] { (5, 2), (5, 190), (15, 190), (25, 190), (25, 184) }.Select(at => picture.GetPixel(at.Item1, at.Item2)));

        void Fill(Rect area, Color color, bool additive = false) =>
            list.Add(Sprites.White.Page, Sprites.White.Uv, area, Matrix3x2.Identity, color, additive);
    }
}
