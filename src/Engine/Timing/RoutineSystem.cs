/*
 * Runs a routine's first steps as soon as it is started, then polls it in three phases of the
 * frame, each naming the kind of wait it can end.
 */
namespace Roadhold.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineSystem : EngineSystem
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        // Added before it begins, so routines started by its first steps come after it.
        routines.Add(routine);
        routine.Begin(Runtime.Current.Clock);
    }

    protected internal override void FixedStep() => Poll(WaitKind.FixedStep);

    protected internal override void Update() => Poll(WaitKind.Frame);

    protected internal override void EndFrame()
    {
        Poll(WaitKind.EndOfFrame);
        // Removal waits until no poll is looping, as it shifts the indexes.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Poll(WaitKind phase)
    {
        var clock = Runtime.Current.Clock;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            routines[i].Poll(phase, clock);
        }
    }
}
