using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Roadhold.Engine;

/// <summary>Keeps solid colliders apart: each has a stand-in in the library's world, which tries the travel that its body plans.</summary>
internal sealed class ContactSolver
{
    /// <summary>
    /// The world has no gravity of its own, because RigidBody already puts it into the planned
    /// travel.
    /// </summary>
    private readonly World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly List<StandIn> standIns = [];
    private SolverIterations iterations = new() { VelocityIterations = 3, PositionIterations = 2 };

    // Nothing solid is fast enough to tunnel, and the sweep would cost more than the rest of the step.
    static ContactSolver() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    public ContactSolver() => world.ContactManager.ContactFilter = Block;

    public void Add(Collider collider) => standIns.Add(new StandIn(collider));

    /// <summary>
    /// The collider must have been added before, as the search stops only at a match.
    /// </summary>
    public void Remove(Collider collider)
    {
        var index = standIns.Count - 1;
        while (standIns[index].Collider != collider)
        {
            index--;
        }

        standIns[index].Leave(world);
        standIns.RemoveAt(index);
    }

    public void Step(float step, ContactBook contacts)
    {
        // The library makes no contacts between kinematic bodies, so without a dynamic one there
        // is nothing to correct or report.
        if (!HasDynamicBody())
        {
            return;
        }

        foreach (var standIn in standIns)
        {
            standIn.Prepare(world, step);
        }

        world.Step(step, ref iterations);
        foreach (var standIn in standIns)
        {
            standIn.Report(step);
        }

        // The list is a ring whose head is no contact itself, so the walk ends on coming back to
        // it. A contact can exist while only the boxes overlap, hence the touching test.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                contacts.Touch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            }
        }
    }

    private static bool Block(Fixture first, Fixture second)
    {
        var (a, b) = ((Collider)first.Tag, (Collider)second.Tag);
        return a.CanMeet(b) && !PassesThrough(a, b) && !PassesThrough(b, a);
    }

    /// <summary>
    /// One side's wish is enough, so Block asks both ways round. Null ignores nothing, whatever the
    /// other's layer.
    /// </summary>
    private static bool PassesThrough(Collider a, Collider b) => a.IgnoredLayer is not null && a.IgnoredLayer == b.Node.Layer;

    private bool HasDynamicBody()
    {
        foreach (var standIn in standIns)
        {
            if (standIn.IsDynamic)
            {
                return true;
            }
        }

        return false;
    }

    private sealed class StandIn(Collider collider)
    {
        /// <summary>
        /// In world units. Smaller differences are rounding left from the last step and not worth
        /// placing the body again.
        /// </summary>
        private const float Tolerance = 1e-4f;
        private const Category UnusedCategory = Category.Cat31;

        private Body? body;
        private Shape? currentShape;
        private Vector2 planned;

        public Collider Collider => collider;

        public bool IsDynamic => collider.Body is { Type: BodyType.Dynamic, Enabled: true };

        public void Prepare(World world, float step)
        {
            var shape = collider.Placed().Shape;
            var position = collider.Origin.ToPhysics();
            var angle = float.DegreesToRadians(collider.Angle);
            // Colliders without an enabled dynamic body become kinematic: they push others but are
            // not pushed.
            var type = IsDynamic ? SolverBodyType.Dynamic : SolverBodyType.Kinematic;
            if (body is null || shape != currentShape || type != body.BodyType)
            {
                Enter(world, shape, angle, type);
            }
            else if (Vector2.Distance(body.Position.ToWorld(), collider.Origin) > Tolerance || body.Rotation != angle)
            {
                body.SetTransformIgnoreContacts(ref position, angle);
            }

            // The library asks the filter about an existing contact again only when a fixture's mask has changed.
            if (collider.IgnoresMore)
            {
                // Flipping the bit changes the mask each time, where setting it would work only
                // once. No fixture is put in this category, so what collides stays the same.
                body!.FixtureList[0].CollidesWith ^= UnusedCategory;
                collider.IgnoresMore = false;
            }

            planned = collider.Body?.Travel ?? Vector2.Zero;
            // One step at this speed covers the plan exactly: a travel of 0.1 in a step of 0.02
            // gives 5 units per second.
            body!.LinearVelocity = (planned / step).ToPhysics();
        }

        public void Report(float step)
        {
            if (IsDynamic && body!.ContactList is not null)
            {
                // The node has not moved yet, so Origin is still the start. If 0.1 was planned and
                // a wall stopped the body at 0.04, the travel is corrected by -0.06.
                collider.Body!.Correct(body.Position.ToWorld() - collider.Origin - planned, body.LinearVelocity.ToWorld() - planned / step);
            }
        }

        public void Leave(World world)
        {
            if (body is not null)
            {
                world.Remove(body);
            }
        }

        private void Enter(World world, Shape shape, float angle, SolverBodyType type)
        {
            // Must come before the field is overwritten, or the old body would stay in the world.
            Leave(world);
            currentShape = shape;
            body = world.CreateBody(collider.Origin.ToPhysics(), angle, type);
            body.FixedRotation = true;
            body.SleepingAllowed = false;
            var fixture = body.CreateFixture(shape);
            fixture.Tag = collider;
            fixture.Friction = 0;
            if (type == SolverBodyType.Dynamic)
            {
                // Set after the fixture, because adding one makes the library recompute the mass
                // from density.
                body.Mass = collider.Body!.Mass;
            }
        }
    }
}
