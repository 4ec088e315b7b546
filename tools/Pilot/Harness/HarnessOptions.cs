namespace Roadhold.Pilot;

/// <summary>How a <see cref="GameHarness"/> starts the game.</summary>
public sealed record HarnessOptions
{
    /// <summary>Null for a new folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2026, 3, 4, 10, 0, 0);

    /// <summary>Null starts with an empty scene and nothing loaded, for a test that builds its own.</summary>
    public string? FirstScene { get; init; } = RoadholdGame.FirstScene;

    public IDisplay Display { get; init; } = new SoftwareDisplay((int)Screen.Height);

    /// <summary>Where pictures with a relative name go; null for the data folder.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>Gets what steps print, the game's errors and its first few warnings.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;
}
