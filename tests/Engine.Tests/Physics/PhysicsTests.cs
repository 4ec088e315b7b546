/*
 * Checks triggers, solid contacts, queries, shapes and the drawing of moving bodies. Spawn places
 * a node on the x axis in the Units layer, and a Probe on it writes down what it hears until Take
 * empties the record. Events are raised while frames run, or at once when a node is disabled,
 * whereas queries answer from the current positions without a frame.
 */
namespace Roadhold.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void TriggersEnterAndExitOncePerColliderPairWithoutAnyBody()
    {
        var zone = Spawn("zone", 0, new Probe(), new BoxCollider { IsTrigger = true }).Require<Probe>();
        // Trigger and solid collider each form a pair with the zone, hence two enters and later
        // two exits.
        var visitor = Spawn("visitor", 0.5f, new CircleCollider { IsTrigger = true }, new CircleCollider());
        RunSeconds(0.1f);
        Assert.Equal(["enter visitor", "enter visitor"], zone.Take());

        visitor.Position = new Vector2(5, 0);
        RunSeconds(0.1f);
        Assert.Equal(["exit visitor", "exit visitor"], zone.Take());
    }

    [Fact]
    public void DisablingRaisesExitAtOnceAndARespawnInPlaceEntersAgain()
    {
        var zone = Spawn("zone", 0, new Probe(), new BoxCollider { IsTrigger = true }).Require<Probe>();
        var visitor = Spawn("visitor", 0, new CircleCollider());
        RunSeconds(0.1f);

        visitor.SetActive(false);
        // No frame runs between the disabling and this check, so the exit must come from SetActive
        // itself.
        Assert.Equal(["enter visitor", "exit visitor"], zone.Take());
        visitor.SetActive(true);
        RunSeconds(0.1f);
        Assert.Equal(["enter visitor"], zone.Take());
    }

    [Fact]
    public void ABulletRespawnedByItsFirstHitDoesNotInheritTheOtherHitsOfThatStep()
    {
        Spawn("target", 0, new CircleCollider());
        Spawn("target", 0, new CircleCollider());
        var bullet = Spawn("bullet", 0, new Probe(), new CircleCollider { IsTrigger = true }).Require<Probe>();
        // Runs inside the first enter: switching off raises the exit at once, and the bullet
        // reappears at 9. The second target was hit in the same step, but its enter must be
        // dropped, as it belongs to the bullet's former life.
        bullet.Entered = () => bullet.Node.SetActive(false).SetActive(true).Position = new Vector2(9, 0);
        RunSeconds(0.1f);
        Assert.Equal(["enter target", "exit target"], bullet.Take());
    }

    [Fact]
    public void ASolidStopsAWalkerUntilThePairIsIgnored()
    {
        var wall = Spawn("wall", 2, new BoxCollider()).Require<Collider>();
        var walker = Spawn("walker", 0, new Probe(), new Walker(), Dynamic(), new CapsuleCollider { Size = new Vector2(1, 2) });
        RunSeconds(2);
        // The wall at 2 begins at 1.5 and the walker is half a unit wide to each side, so it stops
        // at 1. Unhindered it would have reached 4.
        Assert.Equal(1, walker.Position.X, 0.05f);
        // Stay is heard many times, so repeats are folded. Take also empties the record for the
        // check after Ignore.
        Assert.Equal(["collide wall", "stay wall"], walker.Require<Probe>().Take().Distinct());

        wall.Ignore(walker.Require<Collider>());
        RunSeconds(1);
        // One second at 2 units a second leads from 1 to 3, right through the wall.
        Assert.Equal(3, walker.Position.X, 0.1f);
        Assert.Empty(walker.Require<Probe>().Take());
    }

    [Fact]
    public void AThrownBodyKeepsItsImpulseAndFallsOnlyWhenItAsks()
    {
        var floating = Spawn("floating", 0, Dynamic(), new CircleCollider()).Require<RigidBody>();
        // An impulse of 4 on a mass of 2 gives 2 units a second, so x goes from 10 to 12. Gravity
        // of 10 pulls it down by half of 10 in the first second, and the tolerance allows for
        // adding this up in steps.
        var falling = Spawn("falling", 10, new RigidBody { Type = BodyType.Dynamic, Gravity = 10, Mass = 2 }).Require<RigidBody>();
        floating.AddImpulse(new Vector2(4, 0));
        falling.AddImpulse(new Vector2(4, 0));
        RunSeconds(1);
        Assert.Equal((4, 0), (MathF.Round(floating.Position.X, 2), floating.Position.Y));
        Assert.Equal(12, falling.Position.X, 0.01f);
        Assert.Equal(-5, falling.Position.Y, 0.15f);
    }

    [Fact]
    public void QueriesSeeMovesAtOnceAndSurviveNestedQueriesAndKills()
    {
        var row = Enumerable.Range(0, 300).Select(i => Spawn("unit", 100 + i, new CircleCollider { IsTrigger = true })).ToList();
        // The nodes move after they joined the scene and no frame follows, so the queries have to
        // notice the moves by themselves.
        row.ForEach(node => node.Position = Vector2.Zero);
        Spawn("scenery", 0, new BoxCollider()).Layer = "Other";

        var killed = 0;
        // The result is still being walked while nested queries run and its colliders are
        // disabled. It must keep its contents, or the count of kills would not reach 300.
        foreach (var collider in Physics.OverlapCircle(Vector2.Zero, 1, "Units"))
        {
            collider.Node.SetActive(false);
            Assert.Equal(row.Count - ++killed, Physics.OverlapPoint(Vector2.Zero, "Units").Length);
        }

        Assert.Equal(row.Count, killed);
    }

    [Fact]
    public void ARayListsHitsNearestFirstIncludingTheColliderItStartsIn()
    {
        Spawn("beyond", 12, new CircleCollider());
        Spawn("far", 6, new CapsuleCollider { Size = new Vector2(2, 4) });
        Spawn("around", 0, new BoxCollider());
        Spawn("near", 3, new CircleCollider());
        // The direction has a length of 2, yet range and distances are in units. The range of 10
        // leaves out the circle at 12.
        var hits = Physics.Raycast(Vector2.Zero, new Vector2(2, 0), 10).ToArray();
        Assert.Equal(["around", "near", "far"], hits.Select(hit => hit.Collider.Node.Name));
        // The ray starts inside the box, which gives 0. The circle at 3 has a radius of 0.5, and
        // the capsule at 6 is 2 wide, so they are met at 2.5 and 5.
        Assert.Equal([0, 2.5f, 5], hits.Select(hit => MathF.Round(hit.Distance, 2)));
    }

    [Fact]
    public void ShapesFollowRotationScaleAndMirroring()
    {
        var cone = new PolygonCollider { Points = [new(0, 0), new(4, 1), new(4, -1)] };
        // The scale of -2 mirrors the cone and stretches it to x = -8. The point at -7 is 3.5 in
        // the cone's own measure, where it reaches 0.875 up and down, so 0.5 is inside.
        Spawn("cone", 0, cone).LocalScale = new Vector2(-2, 1);
        Assert.True(cone.Contains(new Vector2(-7, 0.5f)));
        Assert.Equal(-8, cone.ClosestPoint(new Vector2(-20, 0)).X, 0.01f);

        // Lying flat, the box at height 3 stays above the cone, which reaches up to 1. Upright it
        // extends down to 0 and meets it.
        Assert.Equal(0, Physics.OverlapBox(new Vector2(-6, 3), new Vector2(6, 1)).Length);
        Assert.Equal(1, Physics.OverlapBox(new Vector2(-6, 3), new Vector2(6, 1), degrees: 90).Length);
    }

    [Fact]
    public void BoundsAreValidOnADetachedTreeAndOnADisabledCollider()
    {
        var root = new Node("template").Scaled(2);
        var collider = root.Child("body", 1, 0).Add(new CapsuleCollider { Size = new Vector2(1, 3), Offset = new Vector2(0, 1.5f) });
        // The scale of 2 puts the child at x = 2 and makes the capsule 2 wide and 6 high, with its
        // middle at height 3. That spans 1 to 3 and 0 to 6.
        AssertNear(new Rect(1, 0, 2, 6), collider.Bounds);

        Scenes.Root.AddChild(root);
        collider.Enabled = false;
        root.Position = new Vector2(10, 0);
        AssertNear(new Rect(11, 0, 2, 6), collider.Bounds);

        static void AssertNear(Rect expected, Rect actual) =>
            Assert.Equal(0, Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max), 0.001f);
    }

    [Fact]
    public void BodiesAreDrawnBetweenStepsWithoutTheGameNoticing()
    {
        var node = Spawn("bullet", 0, new RigidBody { Velocity = new Vector2(1, 0) }, new SpriteRenderer("fx/common/dot"));
        var list = new DrawList();
        var drawn = new List<float>();
        RunFrames(3);
        for (var i = 0; i < 12; i++)
        {
            RunFrames();
            var position = node.Position;
            Runtime.Draw(list);
            // Drawing may show the body at a place between two steps, but must leave the node's
            // position as the game knows it.
            Assert.Equal(position, node.Position);
            drawn.Add(list.Quads[0].BottomLeft.X);
        }

        // At 1 unit a second the picture has to advance by the same distance in each frame,
        // however the physics steps fall.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(FrameTime * Screen.PixelsPerUnit, pair.Second - pair.First, 0.01f));
    }

    [Fact]
    public void ACrowdUnderFireAllocatesNothing()
    {
        for (var i = 0; i < 40; i++)
        {
            var hitBox = new BoxCollider { IsTrigger = true, Size = new Vector2(1, 2) };
            Spawn("walker", -i * 1.1f, new Walker(), Dynamic(), hitBox, new CircleCollider(), new Listener());
        }

        Spawn("wall", 2, new BoxCollider { Size = new Vector2(1, 50) });
        // The first fight lets lists and caches grow; the second repeats the same work and is
        // measured.
        Fight();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            for (var i = 0; i < 300; i++)
            {
                RunFrames();
                Physics.Raycast(Vector2.Zero, -Vector2.UnitX, 20);
                Physics.OverlapBox(Vector2.Zero, new Vector2(9, 2), 30);
                Physics.OverlapCircle(Vector2.Zero, 4);
            }
        }
    }

    private static RigidBody Dynamic() => new() { Type = BodyType.Dynamic };

    /// <summary>
    /// The components are added before the node joins the scene, so it enters play complete.
    /// </summary>
    private static Node Spawn(string name, float x, params Component[] components)
    {
        var node = new Node(name) { Layer = "Units", LocalPosition = new Vector2(x, 0) };
        Array.ForEach(components, component => node.Add(component));
        return Scenes.Root.AddChild(node);
    }

    private sealed class Walker : Component
    {
        protected override void FixedUpdate() => Node.Require<RigidBody>().MovePosition(Position + new Vector2(2 * Time.FixedDelta, 0));
    }

    /// <summary>
    /// Takes the place of Probe where allocations are counted, since Probe builds strings. The
    /// methods not written here fall back on the default bodies in the interfaces.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Collider other) { }
    }

    private sealed class Probe : Component, ITriggerListener, ICollisionListener
    {
        private List<string> heard = [];

        public Action? Entered { get; set; }

        /// <summary>
        /// Swaps in an empty list and hands out the old one, so an event is reported by one Take
        /// and not again by the next.
        /// </summary>
        public List<string> Take() => Interlocked.Exchange(ref heard, []);

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"enter {other.Node.Name}");
            // Called after the enter is written down, so events caused by the callback follow it
            // in the record.
            Entered?.Invoke();
        }

        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Node.Name}");

        public void OnCollisionEnter(Collider other) => heard.Add($"collide {other.Node.Name}");

        public void OnCollisionStay(Collider other) => heard.Add($"stay {other.Node.Name}");
    }
}
