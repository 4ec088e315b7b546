namespace Roadhold.Units;

/// <summary>The course of a homing bullet: it swings from side to side of the halfway line, less each time, and then homes in.</summary>
public sealed class WeavingFlight
{
    private const float CloseRange = 10;
    private const int CloseLegs = 2;
    private const int FewestLegs = 4;
    private const int MostLegs = 7;
    private const float MinSwing = 1;
    private const float MaxSwing = 3;
    private const float SwingDecay = 0.25f;

    private readonly List<Vector2> listPointTransform = [];
    private int curPoint;

    /// <summary>Lays the way points of a new flight; without an <paramref name="end"/> there are none.</summary>
    public void Begin(Vector2 start, Vector2? end)
    {
        curPoint = 0;
        listPointTransform.Clear();
        if (end is not { } goal)
        {
            return;
        }

        var legs = Vector2.Distance(start, goal) < CloseRange ? CloseLegs : Rng.Range(FewestLegs, MostLegs + 1);
        var side = Rng.Value < 0.5f ? -1 : 1;
        for (var i = 1; i < legs; i++, side = -side)
        {
            var swing = Rng.Range(MinSwing, MaxSwing) - (SwingDecay * (i - 1));
            listPointTransform.Add(new Vector2(((start.X + goal.X) / 2) + (side * swing), float.Lerp(start.Y, goal.Y, (float)i / legs)));
        }
    }

    /// <summary>Steers for one physics step. The body flies along its up axis.</summary>
    /// <param name="body">The bullet.</param>
    /// <param name="target">Where it heads after the last way point.</param>
    /// <param name="speed">Units per second.</param>
    /// <param name="turnSpeed">Degrees per second when the aim point lies square to the side.</param>
    /// <returns>The distance to the target, or infinity while way points remain.</returns>
    public float Steer(RigidBody body, Vector2 target, float speed, float turnSpeed)
    {
        var weaving = curPoint < listPointTransform.Count;
        var aim = weaving ? listPointTransform[curPoint] : target;
        var (up, direction) = (body.Node.Up, (aim - body.Position).Normalized());
        body.AngularVelocity = -turnSpeed * ((direction.X * up.Y) - (direction.Y * up.X));
        body.Velocity = up * speed;
        if (weaving && body.Position.Y >= aim.Y)
        {
            curPoint++;
        }

        return weaving ? float.PositiveInfinity : Vector2.Distance(body.Position, target);
    }
}
