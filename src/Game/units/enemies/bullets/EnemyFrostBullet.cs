/*
 * Replaces the inherited homing with a timed path. SetBulletTarget fixes the start, the duration
 * and a curve to a random side; FixedUpdate turns elapsed time into progress from 0 to 1, follows
 * the curve for the first share and then a straight line to the hero. Full progress calls the
 * inherited Hit, and the inherited trigger can do so earlier.
 */
namespace Roadhold.Units;

/// <summary>Swings out to one side, then flies straight at its hero.</summary>
public sealed class EnemyFrostBullet : EnemyNormalBullet
{
    private const float MinFlightSeconds = 0.01f;
    private const float MinTurningStep = 0.01f;
    private const float StraighteningShare = 0.35f;

    public float flightSpeed = 10;

    /// <summary>The share of the flight that is spent on the curve.</summary>
    public float curvePortion = 0.3f;

    public float curveOffset = 3;

    private Vector2 startPosition;
    private Vector2 curveEndPosition;
    private Vector2 curveControlOne;
    private Vector2 curveControlTwo;
    private float flightDuration;
    private float flightTimer;

    /// <summary>
    /// Kept away from 0 and 1 because progress is divided by it and the straight part needs a share
    /// of its own.
    /// </summary>
    private float CurveShare => Math.Clamp(curvePortion, 0.1f, 0.8f);

    /// <summary>
    /// Leaves out the base method, whose speed and weaving are used only by the base FixedUpdate,
    /// replaced here as well.
    /// </summary>
    public override void SetBulletTarget(HeroBase? hero)
    {
        _target = hero;
        startPosition = Position;
        flightTimer = 0;
        var end = hero?.GetCenter() ?? startPosition;
        var distance = Vector2.Distance(startPosition, end);
        // Fixed at launch: 8 units take 0.8 seconds, however the hero moves later. The minimum
        // avoids a division by zero when start and end coincide.
        flightDuration = MathF.Max(MinFlightSeconds, distance / flightSpeed);
        SetupInitialCurve(end, distance);
    }

    protected override void FixedUpdate()
    {
        flightTimer += Time.FixedDelta;
        var progress = Maths.Clamp01(flightTimer / flightDuration);
        // With a share of 0.3, progress 0.15 is halfway along the curve and 0.65 halfway along the
        // line. The line's end is read at each step, so it follows a moving hero.
        var next = progress < CurveShare
            ? EvaluateCubicBezier(startPosition, curveControlOne, curveControlTwo, curveEndPosition, progress / CurveShare)
            : Vector2.Lerp(curveEndPosition, _target.OrNull()?.GetCenter() ?? startPosition, Maths.InverseLerp(CurveShare, 1, progress));
        // A tiny step gives no dependable direction, so the bullet keeps its rotation.
        if (Vector2.Distance(Position, next) > MinTurningStep)
        {
            Node.Rotation = RotationAlong(next - Position);
        }

        _rigBullet.MovePosition(next);
        if (progress >= 1)
        {
            Hit();
        }
    }

    private static Vector2 EvaluateCubicBezier(Vector2 start, Vector2 controlOne, Vector2 controlTwo, Vector2 end, float progress)
    {
        var (t, u) = (progress, 1 - progress);
        return (u * u * u * start) + (3 * u * u * t * controlOne) + (3 * u * t * t * controlTwo) + (t * t * t * end);
    }

    private void SetupInitialCurve(Vector2 targetPosition, float distance)
    {
        var ahead = (targetPosition - startPosition).Normalized();
        var side = Rng.Value < 0.5f ? -1 : 1;
        var length = CurveShare * distance;
        // Lies square to the flight direction, so the bullet leaves sideways before it bends
        // forward.
        curveControlOne = startPosition + (side * curveOffset * new Vector2(-ahead.Y, ahead.X));
        curveEndPosition = startPosition + (ahead * length);
        // Sits on the flight line behind the curve's end, so the bullet leaves the curve already
        // heading forward. For a distance of 10 the curve ends 3 units ahead and this point lies
        // at 1.95.
        curveControlTwo = curveEndPosition - (ahead * StraighteningShare * length);
    }
}
