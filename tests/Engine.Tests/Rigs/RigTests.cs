/*
 * Checks reading a rig from JSON and playing it: events, gestures, the queue, followers, aiming,
 * key times and faults in the file. Show reads a rig named test, which by default extends the
 * Skeleton below, puts a renderer into the scene and collects its events in heard. The tests then
 * play clips, run frames and compare events, bone positions or drawn quads.
 */
namespace Roadhold.Engine.Tests;

public sealed class RigTests : EngineTest
{
    /// <summary>
    /// Times of events and keys are fractions of the clip's length: late at 0.9 in a clip of 0.5
    /// seconds comes at 0.45 seconds.
    /// </summary>
    private const string Skeleton = """
        {
          "bones": { "upper": "root", "lower": { "parent": "upper", "reach": "hand" }, "wrist": { "parent": "lower", "at": "hand" },
                     "arms": { "at": "upper" }, "hand": "arms", "muzzle": { "parent": "hand", "tip": true }, "hat": "root" },
          "slots": ["upper", "lower", "hand", "hat"],
          "aim": { "bone": "arms", "limit": 60 },
          "clips": {
            "idle": { "length": 1, "events": { "start": 0, "end": 1 } },
            "attack": { "length": 0.5, "events": { "atk": [0.2, 0.6], "late": 0.9 }, "hand.x": "0 .2:-10 0" },
            "wave": { "length": 2, "hand.x": "0", "hand.y": "0 8:linear +.5" },
            "die": { "length": 0.5, "hold": true, "upper.show": ".5:-", "lower.show": "missing" }
          }
        }
        """;

    /// <summary>
    /// The hat has no entry, so FindPart returns null for it and its slot stays empty.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Pivots = new()
    {
        ["test/upper"] = new(0, 100),
        ["test/lower"] = new(0, 70),
        ["test/hand"] = new(30, 70),
    };

    private static readonly TexturePage Page = new("page", 1, 1);

    private readonly List<string> heard = [];

    [Theory]
    [InlineData(1f)]
    [InlineData(7.3f)]
    [InlineData(211f)]
    public void EachEventFiresOncePerPassAtAnySpeed(float speed)
    {
        var rig = Show();
        rig.Completed += heard.Add;
        rig.Speed = speed;
        rig.Play("idle", loop: true);
        RunFrames(130);

        // At speed 211 one frame covers about 3.5 passes of the clip, and 130 frames make 457
        // whole ones. The start of the pass under way is heard as well, hence the extra start at
        // the end.
        var passes = (int)(130 * FrameTime * speed);
        Assert.Equal([.. Enumerable.Repeat<string[]>(["start", "end", "idle"], passes).SelectMany(pass => pass), "start"], heard);
    }

    [Fact]
    public void AGestureAddsToThePoseOnceAndLeavesTheClipAndItsEventsAlone()
    {
        var rig = Show();
        rig.Play("wave");
        rig.Stop();
        var rest = rig.BonePosition("hand");
        rig.Speed = 5;
        // After 20 of 100 frames the gesture is at 0.2, where its key moves the hand by -10. The
        // rig's speed of 5 must not hurry it, or the hand would be elsewhere.
        rig.PlayGesture("attack", seconds: 100 * FrameTime);
        RunFrames(20);
        AssertNear(rest - new Vector2(10, 0), rig.BonePosition("hand"));

        RunFrames(100);
        AssertNear(rest, rig.BonePosition("hand"));
        Assert.Equal(("wave", 0), (rig.Clip!.Name, heard.Count));
    }

    [Fact]
    public void AClipReplacedByItsOwnListenerRaisesNothingMoreAndDropsTheQueue()
    {
        var rig = Show();
        // At speed 100 a frame covers more than the whole attack, so its later events and the
        // queued idle are already due when the first atk swaps the clip. None of them may be
        // heard.
        rig.EventRaised += _ => rig.Play("wave");
        rig.Speed = 100;
        rig.Play("attack");
        rig.Queue("idle");
        RunFrames(10);

        Assert.Equal(["atk"], heard);
        Assert.Equal("wave", rig.Clip!.Name);
    }

    [Fact]
    public void QueuedClipsTakeOverWithTheRestOfTheStepAndAHeldClipNeverLoops()
    {
        var rig = Show();
        // One frame is now 1.75 seconds: 1 for idle, 0.5 for attack, and 0.25 left for die. The
        // looping idle gives way after its pass because a clip is queued.
        rig.Speed = 1.75f / FrameTime;
        rig.Play("idle", loop: true);
        rig.Queue("attack");
        rig.Queue("die", loop: true);
        RunFrames();
        Assert.Equal(["start", "end", "atk", "atk", "late"], heard);
        Assert.Equal(0.25f, rig.ClipTime, 3);

        RunFrames();
        // The clip has hold set, so it stops at its end of 0.5 seconds although it was queued with
        // loop.
        Assert.Equal(("die", false, 0.5f), (rig.Clip!.Name, rig.IsPlaying, rig.ClipTime));
    }

    [Fact]
    public void AFollowerIsAtTheAttachmentsTipAtTheMomentOfTheEvent()
    {
        var rig = Show();
        var muzzle = rig.Follow("muzzle");
        List<Vector2> shots = [];
        rig.EventRaised += _ => shots.Add(muzzle.Position);
        // The gun's own anchor is far away and must not move the hand, which stays on its bone.
        rig.SetAttachment("hand", Part("gun", new Vector2(500, 500)) with { Size = new Vector2(100, 10) });
        (rig.Facing, rig.Speed) = (-1, 100);
        rig.Play("attack");
        RunFrames();

        // At the event the hand is at 30 - 10, and half the gun's length of 100 leads on to the
        // tip at 70. Facing left mirrors this to -70, though the frame itself ran far past the
        // event.
        AssertNear(new Vector2(-(30 - 10 + 50), 70), shots[0]);
        Assert.Equal(180, Math.Abs(muzzle.Rotation), 1);
    }

    /// <summary>
    /// The arms turn about (0, 100). A target at (100, 200) is 45 degrees up; facing left, (-100,
    /// 0) is 45 degrees down after mirroring; (1, 900) is almost straight up and is held at the
    /// limit of 60.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 200, 45)]
    [InlineData(-1, -100, 0, -45)]
    [InlineData(1, 1, 900, 60)]
    public void TheAimBoneTurnsWithinItsLimitAndTheArmKeepsHoldOfTheHand(int facing, float x, float y, float degrees)
    {
        var rig = Show();
        (rig.Facing, rig.AimTarget) = (facing, Scenes.Root.Child("target", x, y));
        rig.Play("attack", loop: true);
        // 36 frames are 0.6 seconds, which in the looped clip is the key at 0.2 with the hand
        // pulled back by 10. The wrist must still meet it.
        RunFrames(36);
        AssertNear(rig.BonePosition("hand"), rig.BonePosition("wrist"));

        rig.ClipTime = 0;
        AssertNear((new Vector2(0, 100) + new Vector2(30, -30).Rotated(degrees)) * new Vector2(facing, 1), rig.BonePosition("hand"));
    }

    /// <summary>
    /// The keys 8 and 4 have no time and are spread evenly before 0.8, at about 0.267 and 0.533.
    /// The clip lasts 2 seconds, so 0.25 seconds is 0.125, where x is 8 * 0.125 / 0.267 = 3.75. The
    /// y track is delayed by 0.5 and wraps to 0.625, which gives 8 * 0.625 = 5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 3.75f, 5)]
    [InlineData(1.5f, 1.56f, 2)]
    public void UntimedKeysAreSpreadAndADelayedTrackWrapsRound(float seconds, float x, float y)
    {
        var rig = Show("""
            { "extends": "skeleton", "clips": { "wave": { "from": "wave", "hand.x": "0 8:linear 4:linear .8:1:linear 0" } } }
            """);
        rig.Play("wave");
        rig.ClipTime = seconds;

        AssertNear(new Vector2(30 + x, 70 + y), rig.BonePosition("hand"), tolerance: 0.1f);
    }

    [Fact]
    public void MissingAndHiddenPartsAreLeftOutAndAFrameAllocatesNothing()
    {
        var rig = Show();
        var list = new DrawList();
        Assert.Equal(3, DrawnParts());
        rig.Play("die");
        Assert.Equal(3, DrawnParts());
        RunSeconds(0.3f);
        rig.SetSlotVisible("hand", false);
        // After 0.3 seconds the upper part has passed its hiding key at 0.25 and the hand is
        // switched off. The lower part remains, since a show key that names a missing part leaves
        // its usual one.
        Assert.Equal(1, DrawnParts());

        rig.Follow("muzzle");
        rig.Play("wave", loop: true);
        // These frames and the draw warm everything up, follower included, before the count
        // begins.
        RunFrames(2);
        DrawnParts();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(200);
        DrawnParts();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        int DrawnParts()
        {
            list.Clear();
            rig.Draw(list);
            return list.Quads.Length;
        }
    }

    [Theory]
    [InlineData("""{ "extends": "test" }""", "extends itself")]
    [InlineData("""{ "bones": { "a": "b", "b": "a" } }""", "hangs from itself")]
    [InlineData("""{ "extend": "skeleton" }""", "extend")]
    [InlineData("""{ "clips": { "a": { "root.x": "1" } } }""", "length")]
    [InlineData("""{ "clips": { "a": { "length": 1, "tail.x": "1" } } }""", "tail")]
    [InlineData("""{ "clips": { "a": { "length": 1, "root.x": ".5:1 .2:0" } } }""", "out of order")]
    public void ABrokenFileNamesTheRigAndTheFault(string file, string fault)
    {
        var message = Assert.Throws<InvalidDataException>(() => Show(file)).Message;
        Assert.Contains("'test'", message);
        Assert.Contains(fault, message);
    }

    private static Sprite Part(string name, Vector2 anchor) =>
        new(name, Page, default, new Vector2(10), new Vector2(0.5f), anchor, default);

    private static Sprite? FindPart(string name) => Pivots.TryGetValue(name, out var pivot) ? Part(name, pivot) : null;

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"Expected {expected} but found {actual}.");

    private RigRenderer Show(string file = """{ "extends": "skeleton" }""")
    {
        // The loader answers test with the given file and other names with the Skeleton, so a file
        // that extends test meets itself.
        var rig = Rigs.Read("test", name => name == "test" ? file : Skeleton, FindPart);
        var renderer = Scenes.Root.Child("rig").Add(new RigRenderer(rig) { InInterface = true });
        renderer.EventRaised += heard.Add;
        return renderer;
    }
}
