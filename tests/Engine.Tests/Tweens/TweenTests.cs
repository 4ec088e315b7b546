/*
 * Checks which tweens outlive what, how sequences chain their parts, and how pausing and
 * overlapping behave. The tests share one node, which starts at position 0 and scale 1 and belongs
 * to the scene, so loading another scene destroys it.
 */
namespace Roadhold.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Scenes.Root.Child("node");

    [Fact]
    public void TweenSurvivesDeactivationAndDiesWithItsTargetOrScene()
    {
        var calls = "";
        // Even a delay of 0 does not call back at once; it fires in the next frame, although the
        // node is inactive.
        node.SetActive(false).Delay(0, () => calls += "inactive ");
        node.Delay(1, () => calls += "target ");
        Tween.Delay(1, () => calls += "scene ");
        Assert.Empty(calls);

        RunFrames();
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        RunSeconds(2);
        Assert.Equal("inactive ", calls);
    }

    [Fact]
    public void SequenceStartsEachPartFromWhereTheLastEndedAndRepeatsItsCalls()
    {
        var calls = 0;
        new Sequence(node)
            .Append(node.MoveXTo(2, 0.5f))
            .AppendCallback(() => calls++)
            .Append(node.MoveXTo(4, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);
        // At 0.75 s the second move is half done: 2 + (4 - 2) × 0.5 = 3. Had it taken its start
        // when the sequence was built, it would be at 2.
        RunSeconds(0.75f);
        Assert.Equal(3, node.Position.X, 0.01f);

        RunSeconds(2);
        Assert.Equal((4, 2), (node.Position.X, calls));
    }

    [Fact]
    public void PausedTweenHoldsAndOverlappingPunchesSettle()
    {
        node.MoveYTo(1, 0.1f).Pause();
        node.PunchScale(0.5f, 0.4f);
        RunSeconds(0.1f);
        // Starts while the first punch still displaces the scale. Taking that displaced scale for
        // the resting one would leave the node off 1 at the end.
        node.PunchScale(0.5f, 0.4f);
        RunSeconds(1);
        Assert.Equal(0, node.Position.Y);
        Assert.Equal(1, node.LocalScale.X, 0.001f);
    }
}
