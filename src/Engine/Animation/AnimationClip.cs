namespace Roadhold.Engine;

/// <summary>A clip for an <see cref="Animator"/>: tracks of keys, timed in seconds, that drive setters.</summary>
/// <example><c>new AnimationClip("Show", 0.3f).Scale(panel, (0, 0.7f), (0.3f, 1, Ease.OutBack)).At(0.3f, OnShown)</c></example>
public sealed class AnimationClip(string name, float length) : Clip(name, length)
{
    private readonly List<(Action<float> Set, Keyframe[] Keys)> tracks = [];
    private readonly Dictionary<string, Action> actions = [];

    public bool Loop { get; init; }

    /// <summary>The name of the clip that follows this one.</summary>
    public string? Next { get; init; }

    public AnimationClip Track(Action<float> set, params Keyframe[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        tracks.Add((set, keys));
        return this;
    }

    public AnimationClip X(Node node, params Keyframe[] keys) => Track(x => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public AnimationClip Rotation(Node node, params Keyframe[] keys) => Track(degrees => node.LocalRotation = degrees, keys);

    public AnimationClip Scale(Node node, params Keyframe[] keys) => Track(scale => node.LocalScale = new Vector2(scale), keys);

    /// <summary>Raises <see cref="Animator.EventRaised"/> at a time.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        AddEvent(time, eventName);
        return this;
    }

    /// <summary>Calls <paramref name="action"/> at a time.</summary>
    public AnimationClip At(float time, Action action)
    {
        var eventName = $"#{actions.Count}";
        actions.Add(eventName, action);
        return Event(time, eventName);
    }

    internal Action? ActionFor(string eventName) => actions.GetValueOrDefault(eventName);

    internal void Apply(float time)
    {
        foreach (var (set, keys) in tracks)
        {
            set(Keyframe.Sample(keys, time));
        }
    }
}
