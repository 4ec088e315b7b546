namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A point on a patrol route, and how a walker lingers there.</summary>
public sealed class PatrolWaypoint : Component
{
    public float StopProbability { get; set; } = 0.5f;

    public float StopDuration { get; set; } = 3;

    public float StopDurationVariation { get; set; } = 2;
}
