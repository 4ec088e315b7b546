namespace Roadhold.Pilot;

/// <summary>A computer that a script or a test is in charge of. Its disk is the real one, as the player's game sees it.</summary>
public sealed class PilotHost : Host, IDiskBlocks
{
    /// <summary>Settings that stand in front of the environment's.</summary>
    public Dictionary<string, string?> Settings { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public bool Connected { get; set; } = true;

    public override bool IsOnline => Connected;

    public override string DeviceName => "Pilot";

    public override string? GetSetting(string name) => Settings.TryGetValue(name, out var value) ? value : base.GetSetting(name);

    public override void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public long? BytesTaken(string path) => Desktop.DiskBlocks.Taken(path);
}
