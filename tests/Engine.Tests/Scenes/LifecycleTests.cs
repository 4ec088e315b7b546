/*
 * Pins the order in which the engine calls components back, how long nodes live and how the pool
 * reuses them. Probes write the node's name and the callback into the shared list `calls`; a test
 * changes the tree, runs frames, and takes the list as one string to compare. Taking it also
 * empties it, so every expected string covers only what happened since the last take.
 */
namespace Roadhold.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void SceneWakesWholeBeforeAnyStartAndRunsItsPhasesInOrder()
    {
        // The builder runs inside the load, and the empty list at its end shows that adding a
        // probe to a scene under construction does not wake it yet. Node a therefore wakes with b
        // already in the tree.
        Scenes.Register("Test", root =>
        {
            root.Child("a").Add(new Probe(calls));
            root.Child("b").Add(new Probe(calls));
            Assert.Empty(calls);
        });
        Scenes.Load("Test");
        RunFrames();
        Assert.Equal("a.wake b.wake a.enable b.enable", TakeCalls());

        // Start and the frame phases wait for the frame after the one that loaded the scene.
        RunFrames();
        Assert.Equal("a.start b.start a.fixed b.fixed a.update b.update a.late b.late", TakeCalls());
    }

    [Fact]
    public void EnabledFlagIsApartFromActivityAndWakeRunsOnce()
    {
        var node = Scenes.Root.Child("a").SetActive(false);
        var probe = node.Add(new Probe(calls) { Enabled = false });
        // The node is active now but the component is still switched off, so it wakes without
        // being enabled.
        node.SetActive(true);
        Assert.Equal("a.wake", TakeCalls());

        probe.Enabled = true;
        // Enable and disable are noted at once, without a frame. Wake is not repeated on
        // reactivation, and start comes only with the next frame.
        node.SetActive(false).SetActive(true);
        RunFrames();
        Assert.Equal("a.enable a.disable a.enable a.start a.update a.late", TakeCalls());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndPersistentNodesOutliveTheScene()
    {
        var doomed = Scenes.Root.Child("a").Child("b").Add(new Probe(calls));
        var kept = Scenes.Root.Child("kept");
        var left = Scenes.Root.Child("left");
        kept.Persist();
        // Destroys a, the parent of the probe's node b. The probe stays alive until the frame has
        // run its late phase, then gets disable before destroy.
        doomed.Node.Parent!.Destroy();
        Assert.True(doomed.IsAlive());

        RunFrames();
        Assert.EndsWith("b.late b.disable b.destroy", TakeCalls());
        Assert.False(doomed.IsAlive());

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        RunFrames();
        Assert.True(kept.ActiveInHierarchy);
        Assert.False(left.IsAlive());
    }

    [Fact]
    public void AnExceptionInOneCallbackDoesNotStopTheFrame()
    {
        // The thrower is added before the probe, so a.update can be noted only if the frame
        // carries on past the exception.
        Scenes.Root.Child("bad").Add<Thrower>();
        Scenes.Root.Child("a").Add(new Probe(calls));
        RunFrames();
        Assert.Contains("a.update", calls);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void PoolReusesATreeOnceAndRestoresItsScale()
    {
        var template = Templates.Register("thing", () => new Node("thing").Scaled(2));
        var pool = Pools.Get("Things");
        var first = pool.Spawn(template, Vector2.One).Scaled(5);
        pool.Despawn(first, delay: 0.1f);
        // The second call must do nothing: were the tree put back twice, both spawns below would
        // return the same node.
        first.Despawn();
        first.Despawn();

        Assert.Same(first, pool.Spawn(template, Vector2.Zero));
        Assert.NotSame(first, pool.Spawn(template, Vector2.Zero));
        // Runs past the delayed despawn of 0.1 s, which was asked for before the tree was reused.
        // It must not take the new use away, so two trees stay spawned.
        RunSeconds(0.2f);
        Assert.Equal(new Vector2(2), first.LocalScale);
        Assert.Equal(2, pool.SpawnedCount);
    }

    private string TakeCalls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void Awake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void FixedUpdate() => Note("fixed");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Node.Name}.{call}");
    }
}
