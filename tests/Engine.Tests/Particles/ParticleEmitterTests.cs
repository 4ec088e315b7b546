/*
 * Checks the emission, pausing, collisions and restarting of ParticleEmitter. Each emitter is
 * added to a new child of the scene root, frames are run, and the number of living particles or
 * the drawn quads are compared.
 */
namespace Roadhold.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    private const string Dot = "fx/common/dot";

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 7f)]
    public void TheNumberEmittedDoesNotDependOnTheFrameRate(float frameTime)
    {
        // The burst of 3 and 20 a second for 0.5 seconds make 13. A lifetime of 10 outlasts the 2
        // seconds run, so Count is the total emitted. At 7 frames a second neither the start at
        // 0.3 nor the end at 0.8 falls on a frame.
        var emitter = Add(new ParticleEmitter(Dot) { Burst = 3, Rate = 20, Delay = 0.3f, Duration = 0.5f, Lifetime = 10 });
        for (var time = 0f; time < 2; time += frameTime)
        {
            Runtime.Tick(frameTime);
        }

        Assert.Equal((13, false), (emitter.Count, emitter.IsEmitting));
    }

    [Fact]
    public void OnlyARealTimeEmitterRunsDuringAPause()
    {
        var inGame = Add(new ParticleEmitter(Dot) { Burst = 5 });
        var inMenu = Add(new ParticleEmitter(Dot) { Burst = 5, RealTime = true });
        Time.Scale = 0;
        RunFrames();
        Assert.Equal((0, 5), (inGame.Count, inMenu.Count));
    }

    [Fact]
    public void ParticlesInFlightHitOnceEachAfterAStopAndBurstTheirSubEffect()
    {
        var target = Scenes.Root.AddChild(new Node("target") { Layer = "Enemy", LocalPosition = new Vector2(5, 0) });
        // Two colliders on one node must still give one hit per particle. The bystander stands in
        // the line of flight but is not on the Enemy layer.
        target.Add(new BoxCollider { IsTrigger = true });
        target.Add(new CircleCollider());
        Scenes.Root.Child("bystander", 2, 0).Add(new BoxCollider());
        var sparks = Add(new ParticleEmitter(Dot) { Burst = 2, Lifetime = 10 });
        var flak = Add(new ParticleEmitter(Dot)
        {
            Burst = 4,
            Spread = 0,
            Speed = (8, 10),
            Lifetime = 2,
            CollidesWith = "Enemy",
            SubEffects = [sparks],
        });
        var struck = new List<Node>();
        flak.Collided += collider => struck.Add(collider.Node);

        RunFrames();
        // Stopping ends the emission, while the four particles already out fly on.
        flak.Stop();
        RunSeconds(1);
        Assert.Equal(Enumerable.Repeat(target, 4), struck);
        // Four hits with a burst of 2 each give 8 sparks. The flak is gone before its lifetime of
        // 2 seconds because the hits used it up.
        Assert.Equal((0, 8), (flak.Count, sparks.Count));
    }

    [Fact]
    public void APooledEffectStartsAfreshAndOnlyLocalParticlesFollowTheNode()
    {
        var world = Add(new ParticleEmitter(Dot) { Burst = 1, Lifetime = 10 });
        world.Node.Add(new ParticleEmitter(Dot) { Burst = 1, Lifetime = 10, LocalSpace = true });
        RunFrames();
        // Switching the node off and on must drop the old particles, or more than two quads would
        // be drawn below.
        world.Node.SetActive(false).SetActive(true);
        RunFrames();
        // The node moves after the emission: the particle in world space stays, and the local one
        // goes along by 2 units.
        world.Position = new Vector2(2, 0);

        var list = new DrawList();
        Runtime.Draw(list);
        Assert.Equal(2, list.Quads.Length);
        Assert.Equal(2 * Screen.PixelsPerUnit, list.Quads[1].BottomLeft.X - list.Quads[0].BottomLeft.X, 0.01f);
    }

    private static ParticleEmitter Add(ParticleEmitter emitter) => Scenes.Root.Child("effect").Add(emitter);
}
