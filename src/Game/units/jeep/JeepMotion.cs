namespace Roadhold.Units;

/// <summary>Turns the jeep's wheels with the ground that it covers, and rocks its body on the springs.</summary>
public sealed class JeepMotion(Node chassis, Node[] wheels, Node flag, ParticleEmitter dust) : Component
{
    private const float WheelRadius = 0.61f;
    private const float FullSpeed = 8;
    private const float DustRate = 30;

    private float lastX;
    private float scrolled;
    private float pace;

    /// <summary>Counts ground that slid by under the jeep, in a scene that moves the road and not the jeep.</summary>
    public void Roll(float distance) => scrolled += distance;

    protected override void Start() => lastX = Position.X;

    protected override void LateUpdate()
    {
        var covered = scrolled + Position.X - lastX;
        (lastX, scrolled) = (Position.X, 0);
        if (Time.Delta <= 0)
        {
            return;
        }

        foreach (var wheel in wheels)
        {
            wheel.LocalRotation = (wheel.LocalRotation - float.RadiansToDegrees(covered / WheelRadius)) % 360;
        }

        pace = Maths.MoveTowards(pace, Maths.Clamp01(Math.Abs(covered) / Time.Delta / FullSpeed), 4 * Time.Delta);
        dust.Rate = DustRate * pace;
        chassis.LocalPosition = new Vector2(0, (0.012f * MathF.Sin(Time.Now * 30)) + (0.06f * pace * MathF.Sin(Time.Now * 17)));
        chassis.LocalRotation = pace * (1.5f + MathF.Sin(Time.Now * 11));
        flag.LocalRotation = (3 * MathF.Sin(Time.Now * 2.5f)) + (pace * (16 + (5 * MathF.Sin(Time.Now * 19))));
    }
}
