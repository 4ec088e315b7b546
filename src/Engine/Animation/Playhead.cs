namespace Roadhold.Engine;

/// <summary>Plays clips one after another, raising each event once per pass however far a step goes.</summary>
/// <param name="onEvent">Hears each event, with the playhead standing at its time.</param>
/// <param name="onPassEnded">Hears of the end of each pass, before whatever follows it begins.</param>
/// <param name="onLeaving">Hears that the current clip is about to give way to the one given.</param>
internal sealed class Playhead<TClip>(Action<string> onEvent, Action<TClip> onPassEnded, Action<TClip>? onLeaving = null)
    where TClip : Clip
{
    private readonly Queue<(TClip Clip, bool Loop)> queue = new();
    private int nextEvent;

    // A listener that plays or stops a clip changes this, which ends the step that called it.
    private int interruptions;

    public TClip? Clip { get; private set; }

    public float Time { get; private set; }

    public bool Loops { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play(TClip clip, bool loop)
    {
        Stop();
        Begin(clip, loop);
    }

    /// <summary>Plays a clip after those before it. A looping clip gives way at the end of its pass.</summary>
    public void Queue(TClip clip, bool loop)
    {
        if (IsPlaying)
        {
            queue.Enqueue((clip, loop));
            return;
        }

        Play(clip, loop);
    }

    public void Stop()
    {
        interruptions++;
        queue.Clear();
        IsPlaying = false;
    }

    public void Clear()
    {
        Stop();
        (Clip, Time, Loops) = (null, 0, false);
    }

    /// <summary>Moves within the clip, passing over its events in silence.</summary>
    public void Seek(float time)
    {
        if (Clip is null)
        {
            return;
        }

        interruptions++;
        Time = Math.Clamp(time, 0, Clip.Length);
        nextEvent = 0;
        while (nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time < Time)
        {
            nextEvent++;
        }
    }

    public void Advance(float seconds)
    {
        var step = interruptions;
        while (seconds > 0 && IsPlaying && step == interruptions && Clip is { } clip)
        {
            var hasEvent = nextEvent < clip.Events.Count;
            var stop = hasEvent ? clip.Events[nextEvent].Time : clip.Length;
            if (Time + seconds < stop)
            {
                Time += seconds;
                return;
            }

            // Never quite used up, so that everything due at this very moment happens within the step.
            seconds = Math.Max(seconds - (stop - Time), float.Epsilon);
            Time = stop;
            if (hasEvent)
            {
                onEvent(clip.Events[nextEvent++].Name);
            }
            else
            {
                EndPass(clip);
            }
        }
    }

    private void EndPass(TClip clip)
    {
        var step = interruptions;
        IsPlaying = Loops || queue.Count > 0;
        onPassEnded(clip);
        if (step != interruptions)
        {
            return;
        }

        if (queue.TryDequeue(out var next))
        {
            Begin(next.Clip, next.Loop);
        }
        else if (Loops)
        {
            (Time, nextEvent) = (0, 0);
        }
    }

    private void Begin(TClip clip, bool loop)
    {
        onLeaving?.Invoke(clip);
        (Clip, Loops, IsPlaying, Time, nextEvent) = (clip, loop, true, 0, 0);
    }
}
