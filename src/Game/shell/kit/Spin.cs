namespace Roadhold.Shell;

/// <summary>Turns its node steadily, on real time.</summary>
public sealed class Spin(float degreesPerSecond = -20) : Component
{
    protected override void Update() => Node.LocalRotation = Time.RealNow * degreesPerSecond % 360;
}
