namespace Roadhold.Engine;

/// <summary>
/// Moves its node in fixed steps, by a velocity or to a given point. Contacts never turn a body, and one at rest that is shoved keeps
/// no momentum.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector2? destination;
    private Pose before;
    private Pose after;
    private bool isBlended;

    public BodyType Type { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public bool FreezeRotation { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>How hard the body is to set spinning.</summary>
    public float Inertia { get; init; } = 1;

    /// <summary>Downward acceleration of a dynamic body, in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How far the body travels in the current step; contacts correct it before it is applied.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>Goes to the point during the next step, as far as solid colliders let it. The velocity is left as it is.</summary>
    public void MovePosition(Vector2 position) => destination = position;

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    public void AddTorqueImpulse(float impulse)
    {
        if (Type == BodyType.Dynamic && !FreezeRotation)
        {
            AngularVelocity += float.RadiansToDegrees(impulse / Inertia);
        }
    }

    /// <summary>Drops the velocity, the spin and a pending move.</summary>
    public void Stop()
    {
        Velocity = Vector2.Zero;
        AngularVelocity = 0;
        destination = null;
    }

    internal void PlanStep(float step)
    {
        if (Type == BodyType.Dynamic)
        {
            Velocity -= new Vector2(0, Gravity * step);
        }

        Travel = destination - Node.Position ?? Velocity * step;
    }

    internal void Correct(Vector2 travel, Vector2 velocity)
    {
        Travel += travel;
        if (destination is null && Velocity != Vector2.Zero)
        {
            Velocity += velocity;
        }
    }

    internal void FinishStep(float step)
    {
        before = Pose.Of(Node);
        destination = null;
        if (Travel != Vector2.Zero)
        {
            Node.Position += Travel;
        }

        if (AngularVelocity != 0 && !FreezeRotation)
        {
            Node.LocalRotation += AngularVelocity * step;
        }

        after = Pose.Of(Node);
    }

    /// <summary>Puts the node between its last two steps for drawing, unless something else has placed it since.</summary>
    internal void Blend(float fraction)
    {
        isBlended = before != after && Pose.Of(Node) == after;
        if (isBlended)
        {
            var position = Vector2.Lerp(before.Position, after.Position, fraction);
            new Pose(position, float.Lerp(before.Rotation, after.Rotation, fraction)).Apply(Node);
        }
    }

    internal void Unblend()
    {
        if (isBlended)
        {
            after.Apply(Node);
        }

        isBlended = false;
    }

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable()
    {
        PhysicsSystem.Current.Remove(this);
        Stop();
        Travel = Vector2.Zero;
        before = after;
    }

    private readonly record struct Pose(Vector2 Position, float Rotation)
    {
        public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation);

        public void Apply(Node node)
        {
            node.LocalPosition = Position;
            node.LocalRotation = Rotation;
        }
    }
}
