namespace Roadhold.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>What every kind of clip has: a name, a length in seconds and events in the order of their times.</summary>
public abstract class Clip(string name, float length)
{
    private readonly List<ClipEvent> events = [];

    public string Name => name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip '{name}' needs a length above zero.");

    public IReadOnlyList<ClipEvent> Events => events;

    protected void AddEvent(float time, string eventName)
    {
        var clamped = Math.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= clamped) + 1, new ClipEvent(clamped, eventName));
    }
}
