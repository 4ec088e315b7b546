namespace Roadhold.Engine;

/// <summary>What a run needs from outside. This base is the windowless host; the desktop program overrides the rest.</summary>
public class Host
{
    /// <summary>Where the save, the preferences and the log live.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public virtual string Clipboard { get; set; } = "";

    public virtual bool IsOnline => true;

    public virtual string DeviceName => Environment.MachineName;

    /// <summary>A setting given from outside, by default an environment variable.</summary>
    public virtual string? GetSetting(string name) => Environment.GetEnvironmentVariable(name);

    public virtual void OpenUrl(Uri address) => Log.Info($"Asked to open {address}");
}
