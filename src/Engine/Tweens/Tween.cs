namespace Roadhold.Engine;

/// <summary>How a looping tween goes round again.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time, or a delayed call. It starts in the next frame, on game time and eased out unless told otherwise.
/// It survives its target's deactivation and dies with the target; without a target it dies with the scene.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Action<float>? apply;
    private Action? onStart;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;
    private int round;
    private float delay;
    private double elapsed;
    private bool begun;
    private bool ended;

    internal Tween(SceneObject? target, float duration, Action<float>? apply)
    {
        (Target, Duration, this.apply) = (target, duration, apply);
        BornInFrame = Time.Frame;
        Runtime.Current.Get<TweenSystem>().Add(this);
    }

    public SceneObject? Target { get; }

    /// <summary>The length of one round, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed, was killed or has lost its target.</summary>
    public bool IsActive => !ended && Target is not { IsDestroyed: true };

    public bool IsPaused { get; private set; }

    internal bool UsesRealTime { get; private set; }

    internal long BornInFrame { get; }

    /// <summary>Set when a sequence has taken over driving the tween.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (Duration * Math.Max(loops, 1));

    /// <summary>Hands <paramref name="apply"/> the eased progress from 0 to 1.</summary>
    public static Tween Run(SceneObject? target, float duration, Action<float> apply) => new(target, duration, apply);

    public static Tween Value(SceneObject? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Tweens from the value that <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To<T>(SceneObject? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var from = to;
        return new Tween(target, duration, t => set(lerp(from, to, t))).OnStart(() => from = get());
    }

    public static Tween To(SceneObject? target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    public static Tween To(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(target, get, set, to, duration, Vector2.Lerp);

    /// <summary>Calls <paramref name="action"/> later, unless the scene changes first. A zero delay means the next frame.</summary>
    public static Tween Delay(float seconds, Action action) => new Tween(null, seconds, null).OnComplete(action);

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count, type);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween RealTime(bool value = true)
    {
        UsesRealTime = value;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the tween where it is, or, with <paramref name="complete"/>, at its end and with its completion call.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops != Forever)
        {
            Seek(TotalDuration);
        }

        ended = true;
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        var running = time - delay + Clock.Tolerance;
        if (running < 0 || !IsActive)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
        }

        var rounds = Duration > 0 ? running / Duration : Math.Max(loops, 1);
        var finished = loops != Forever && rounds >= loops;
        var currentRound = finished ? loops - 1 : (int)rounds;
        if (currentRound != round)
        {
            round = currentRound;
            OnNewRound();
        }

        var progress = finished ? 1 : (float)(rounds - round);
        Show(loopType == LoopType.Yoyo && round % 2 == 1 ? 1 - progress : progress);
        if (finished && !ended)
        {
            ended = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Makes a finished tween ready to run again from the start values that it first found.</summary>
    internal virtual void Rewind() => (elapsed, round, ended) = (0, 0, false);

    private protected virtual void Show(float progress) => apply?.Invoke(ease.Apply(progress));

    private protected virtual void OnNewRound() { }
}
