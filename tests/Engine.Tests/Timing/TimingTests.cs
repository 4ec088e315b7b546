/*
 * Covers routines, the time scale and the dispatcher, with time moved on by hand. Most routine
 * tests run the endless `Count` on `owner`, a component picked only to have something that can own
 * a routine. `count` is then one for the immediate start plus one for each wait that ended.
 */
namespace Roadhold.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Component owner;
    private int count;

    public TimingTests() => owner = Scenes.Root.Child("owner").Add<SortingGroup>();

    [Fact]
    public void RoutineStartsAtOnceAndCarriesTheRemainderOfItsWaits()
    {
        // One second holds 40 waits of 0.025 s, and the immediate start makes 41. If the time left
        // over at the end of a wait were dropped, frames that do not divide 0.025 evenly would
        // give fewer.
        owner.StartRoutine(Count(Wait.Seconds(0.025f)));
        Assert.Equal(1, count);

        RunSeconds(1);
        Assert.Equal(41, count);
    }

    [Fact]
    public void RoutineSurvivesDisablingButNotDeactivation()
    {
        var routine = owner.StartRoutine(Count(Wait.Frame));
        owner.Enabled = false;
        RunFrames(2);
        // Deactivation ends the routine for good, and activating the node again does not revive
        // it. The count stays at 3: the start and two frames.
        owner.Node.SetActive(false).SetActive(true);
        RunFrames(2);
        Assert.Equal(3, count);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void RoutineResumesAfterNestedStepsAndCanStopItself()
    {
        owner.StartRoutine(Outer());
        RunFrames(5);
        Assert.Equal(11, count);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            count += 10;
            // The routine stops itself while it is running, so the step after the next yield must
            // not be reached: 1 from Inner and 10 here make 11, not 111.
            owner.StopAllRoutines();
            yield return Wait.Frame;
            count += 100;
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Until(() => Time.Frame >= 2);
            count++;
        }
    }

    [Fact]
    public void FactorsMultiplyAndGoWithTheirOwners()
    {
        var pause = Scenes.Root.Child("pause");
        Time.Scale = 2;
        Time.SetFactor(owner, 0.25f);
        // The product is 2 × 0.25 × 0 = 0, so game time stands still, yet the real-time wait ends
        // at 0.5 s and 1 s. Once `pause` is destroyed its factor goes too, leaving 2 × 0.25 = 0.5.
        Time.SetFactor(pause, 0);
        owner.StartRoutine(Count(Wait.RealSeconds(0.5f)));
        RunSeconds(1);
        Assert.Equal((0, 3), (Time.Now, count));

        pause.Destroy();
        RunFrames();
        Assert.Equal(0.5f, Time.EffectiveScale);
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        Runtime.Tick(30);
        Assert.InRange(Time.Now, 0, 0.5f);
    }

    [Fact]
    public void DispatcherRunsInOrderPastAFailureAndIsDrainedOnQuit()
    {
        var order = "";
        Dispatcher.Enqueue(() => order += "a");
        Dispatcher.Enqueue(() => throw new InvalidOperationException());
        // An action queued by a running action waits for the next drain, so "c" is absent after
        // the frame and is run by the restart.
        Dispatcher.Enqueue(() => Dispatcher.Enqueue(() => order += "c"));
        Dispatcher.Enqueue(() => order += "b");
        RunFrames();
        Assert.Equal("ab", order);

        Restart();
        Assert.Equal("abc", order);
        Faults.Clear();
    }

    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            count++;
            yield return wait;
        }
    }
}
