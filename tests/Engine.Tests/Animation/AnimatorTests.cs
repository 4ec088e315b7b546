/*
 * Tests clips frame by frame on a bare node: that they reach their last keys, fire events, hand
 * over to the next clip, and stop writing to the node once finished or deactivated.
 */
namespace Roadhold.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void AClipEndsOnItsLastKeysAndHandsOverAlsoWhileTheGameIsPaused()
    {
        var node = Scenes.Root.Child("popup");
        List<float> scalesAtEvent = [];
        var animator = node.Add(new Animator { UpdateMode = AnimatorUpdateMode.UnscaledTime })
            .Add(new AnimationClip("Show", 0.21f) { Next = "Idle" }
                .Scale(node, (0, 0.5f), (0.21f, 1, Ease.Linear))
                .At(0.105f, () => scalesAtEvent.Add(node.LocalScale.X)))
            .Add(new AnimationClip("Idle", 1) { Loop = true }.X(node, (0, 3), (1, 4)));
        Time.Scale = 0;

        animator.Play("Show");
        // Play applies the first keys at once, before a frame has run.
        Assert.Equal(0.5f, node.LocalScale.X);
        RunSeconds(2);

        // The event sits halfway through the linear scale from 0.5 to 1, hence 0.75, and must fire
        // exactly once.
        Assert.Equal(0.75f, Assert.Single(scalesAtEvent), 3);
        Assert.Equal((1, "Idle", true), (node.LocalScale.X, animator.Current!.Name, animator.IsPlaying));
    }

    [Fact]
    public void AFinishedOrDeactivatedClipLetsGoOfItsNode()
    {
        var node = Scenes.Root.Child("jeep");
        var completions = 0;
        var animator = node.Add<Animator>().Add(new AnimationClip("Drive", 0.5f).X(node, (0, 0), (0.5f, 9)));
        animator.Completed += _ => completions++;

        animator.Play("Drive");
        RunSeconds(1);
        // With the clip over, a position set from outside has to survive the next frames.
        node.LocalPosition = Vector2.One;
        RunFrames();
        Assert.Equal(Vector2.One, node.LocalPosition);

        animator.Play("Drive");
        node.SetActive(false).SetActive(true);
        RunSeconds(1);
        // The second run was cut off at its start, so X stays 0 and the one completion is from the
        // first run.
        Assert.Equal((0, 1), (node.LocalPosition.X, completions));
    }
}
