namespace Roadhold.Pilot;

/// <summary>A clock that moves only when it is told to. Its local time is universal time, so that a run is the same everywhere.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
