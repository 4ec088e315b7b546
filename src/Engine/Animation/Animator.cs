namespace Roadhold.Engine;

/// <summary>The clock that an animation follows.</summary>
public enum AnimatorUpdateMode
{
    Normal,

    /// <summary>Real time, which goes on while the game is paused.</summary>
    UnscaledTime,
}

/// <summary>Plays named keyframed clips on nodes and widgets, one at a time.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly Playhead<AnimationClip> playhead;

    public Animator() => playhead = new Playhead<AnimationClip>(OnEvent, OnPassEnded);

    public event Action<string>? EventRaised;

    /// <summary>Raised with a clip's name at the end of each of its passes.</summary>
    public event Action<string>? Completed;

    public AnimatorUpdateMode UpdateMode { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that begins whenever the animator is enabled with nothing playing.</summary>
    public string? DefaultClip { get; set; }

    public AnimationClip? Current => playhead.Clip;

    public bool IsPlaying => playhead.IsPlaying;

    public Animator Add(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    public AnimationClip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>Plays a clip from its start, whose values apply at once.</summary>
    public void Play(string name)
    {
        var clip = GetClip(name);
        playhead.Play(clip, clip.Loop);
        clip.Apply(0);
    }

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop() => playhead.Stop();

    protected override void OnEnable()
    {
        if (DefaultClip is not null && !IsPlaying)
        {
            Play(DefaultClip);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        playhead.Advance(Speed * (UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.RealDelta : Time.Delta));
        if (IsPlaying)
        {
            Current!.Apply(playhead.Time);
        }
    }

    private AnimationClip GetClip(string name) => FindClip(name) ?? throw new KeyNotFoundException($"'{Node}' has no clip '{name}'.");

    private void OnEvent(string name)
    {
        Current!.Apply(playhead.Time);
        if (Current.ActionFor(name) is { } action)
        {
            Safely.Invoke(action);
            return;
        }

        Safely.Invoke(EventRaised, name);
    }

    private void OnPassEnded(AnimationClip clip)
    {
        clip.Apply(clip.Length);
        if (clip.Next is not null)
        {
            Play(clip.Next);
        }

        Safely.Invoke(Completed, clip.Name);
    }
}
