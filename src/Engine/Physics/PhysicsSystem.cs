namespace Roadhold.Engine;

/// <summary>The fixed step of the physical world: bodies move, solids push each other apart, then contacts are announced.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> listening = [];
    private readonly ColliderIndex index = new();
    private readonly ContactSolver solver = new();
    private readonly ContactBook contacts = new();
    private readonly ColliderSearch search;

    public PhysicsSystem() => search = new ColliderSearch(index);

    public static PhysicsSystem Current => Runtime.Current.Get<PhysicsSystem>();

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void Add(Collider collider)
    {
        index.Add(collider);
        if (collider.TriggerListeners.Count > 0)
        {
            listening.Add(collider);
        }

        if (!collider.IsTrigger)
        {
            solver.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        index.Remove(collider);
        if (collider.TriggerListeners.Count > 0)
        {
            listening.Remove(collider);
        }

        if (!collider.IsTrigger)
        {
            solver.Remove(collider);
        }

        contacts.CloseAll(collider);
    }

    /// <summary>The search, with every collider where its node is now.</summary>
    public ColliderSearch FreshSearch()
    {
        index.Refresh();
        return search;
    }

    protected internal override void BeginFrame() => search.ForgetResults();

    protected internal override void FixedStep()
    {
        foreach (var body in bodies)
        {
            body.PlanStep(Time.FixedDelta);
        }

        solver.Step(Time.FixedDelta, contacts);
        foreach (var body in bodies)
        {
            body.FinishStep(Time.FixedDelta);
        }

        FindTriggerOverlaps();
        contacts.Announce();
    }

    // Steps and frames do not keep time with each other, least of all in slow motion, so bodies are drawn between two steps.
    protected internal override void BeforeDraw()
    {
        foreach (var body in bodies)
        {
            body.Blend(Runtime.Current.Clock.StepFraction);
        }
    }

    protected internal override void AfterDraw()
    {
        foreach (var body in bodies)
        {
            body.Unblend();
        }
    }

    // The solver makes no contact unless a body is dynamic, so triggers get a pass of their own. Only colliders that
    // somebody listens to look around, which keeps a crowd of overlapping hit boxes free.
    private void FindTriggerOverlaps()
    {
        if (listening.Count > 0)
        {
            index.Refresh();
        }

        foreach (var collider in listening)
        {
            foreach (var other in index.Near(collider.Hull.Bounds()))
            {
                if ((collider.IsTrigger || other.IsTrigger) && collider.CanMeet(other) && collider.Hull.Overlaps(ref other.Hull))
                {
                    contacts.Touch(collider, other);
                }
            }
        }
    }
}
