namespace Roadhold.Shell;

/// <summary>Lets a piece of interface swell and shrink to catch the eye, on real time.</summary>
public sealed class Pulse(float amount = 0.08f, float beatsPerSecond = 1.2f) : Widget
{
    protected override void Update() => Box.DrawScale = 1 + amount * MathF.Sin(Time.RealNow * beatsPerSecond * MathF.Tau);

    protected override void OnDisable() => Box.DrawScale = 1;
}
