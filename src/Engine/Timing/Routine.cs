namespace Roadhold.Engine;

/// <summary>A sequence of steps and waits, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double due;
    private long waitingSince;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine; called from inside, it runs on to its next wait and no further.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs the next steps if the wait ends in this <paramref name="phase"/> of the frame.</summary>
    internal void Poll(WaitKind phase, Clock clock)
    {
        try
        {
            if (IsRunning && IsDue(phase, clock))
            {
                Resume(clock);
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(Clock clock)
    {
        try
        {
            Resume(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Fault(exception, $"routine {steps}");
    }

    private bool IsDue(WaitKind phase, Clock clock) => wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.FixedStep => wait.Kind == phase,
        _ when phase != WaitKind.Frame || waitingSince == clock.Frame => false,
        WaitKind.GameTime => clock.Game + Clock.Tolerance >= due,
        WaitKind.RealTime => clock.Real + Clock.Tolerance >= due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Resume(Clock clock)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                BeginWait(steps.Current, clock);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
        {
            steps = callers.Pop();
        }
        else
        {
            Stop();
        }
    }

    // A timed wait that follows another counts from where that one was due, so a loop keeps its pace at any frame rate.
    private void BeginWait(Wait next, Clock clock)
    {
        var (now, delta) = next.Kind == WaitKind.RealTime ? (clock.Real, clock.RealDelta) : (clock.Game, clock.GameDelta);
        due = (next.Kind == wait.Kind ? Math.Max(due, now - delta) : now) + next.Duration;
        wait = next;
        waitingSince = clock.Frame;
    }
}
