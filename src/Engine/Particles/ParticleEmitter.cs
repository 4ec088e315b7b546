using System.Runtime.InteropServices;

namespace Roadhold.Engine;

/// <summary>
/// Emits, moves and draws sprites that live briefly. It plays when enabled and loses its particles when disabled.
/// Lengths are in the node's units: world units on the battlefield, design pixels in the interface.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const int MaxParticles = 500;
    private const float RoundingSlack = 0.001f;

    private readonly List<Particle> particles = [];
    private readonly Sprite[] sprites;
    private float elapsed;
    private float owed;
    private bool burstDue;
    private bool isSubEffect;

    /// <summary>Each particle shows one of the named sprites.</summary>
    public ParticleEmitter(params string[] spriteNames) => sprites = Array.ConvertAll(spriteNames, Sprites.Get);

    /// <summary>Raised for each particle that meets a collider of <see cref="CollidesWith"/>, which ends the particle.</summary>
    public event Action<Collider>? Collided;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>Whether it is still emitting or has particles left.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>Starts this emitter and those below its node from their beginning. Particles in flight go on.</summary>
    public void Play() => ForAll(static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below; particles in flight live out.</summary>
    public void Stop() => ForAll(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles here and below.</summary>
    public void Clear() => ForAll(static emitter => emitter.particles.Clear());

    /// <summary>Adds particles at once, around the node or, in a world-space emitter, around any world point.</summary>
    public void Emit(int count, Vector2? origin = null)
    {
        var toSpace = LocalSpace ? Matrix3x2.Identity : Node.LocalToWorld with { Translation = origin ?? Position };
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            particles.Add(NewParticle(toSpace));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    // Late, so that whoever spawned or moved the emitter in this frame has finished setting it up.
    protected override void LateUpdate()
    {
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        if (delta <= 0)
        {
            return;
        }

        if (particles.Count > 0)
        {
            Move(delta);
        }

        if (IsEmitting)
        {
            EmitDue(delta);
        }

        if (CollidesWith is not null && particles.Count > 0)
        {
            Collide();
        }
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    private void Begin() => (IsEmitting, burstDue, elapsed, owed) = (!isSubEffect, true, -Delay, 0);

    private void ForAll(Action<ParticleEmitter> action)
    {
        using var emitters = Scratch<ParticleEmitter>.Rent();
        Node.GetAllInChildren(includeInactive: true, emitters.Items).ForEach(action);
    }

    private void EmitDue(float delta)
    {
        var duration = Duration ?? (Rate > 0 ? float.PositiveInfinity : 0);
        var before = MathF.Max(elapsed, 0);
        elapsed += delta;
        if (elapsed < 0)
        {
            return;
        }

        owed += (burstDue ? Burst : 0) + (Rate * (MathF.Min(elapsed, duration) - before));
        var count = (int)(owed + RoundingSlack);
        Emit(count);
        owed -= count;
        burstDue = false;
        if (elapsed >= duration)
        {
            (IsEmitting, burstDue, elapsed) = (Loop, true, 0);
        }
    }

    private Particle NewParticle(in Matrix3x2 toSpace)
    {
        var heading = Maths.Direction(Direction + new Between(-Spread / 2, Spread / 2).Draw());
        var offset = heading * Radius.Draw();
        if (Area != Vector2.Zero)
        {
            offset += Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
        }

        return new Particle
        {
            Position = Vector2.Transform(offset, toSpace),
            Velocity = Vector2.TransformNormal(heading * Speed.Draw(), toSpace),
            Rotation = Rotation.Draw() + (LocalSpace ? 0 : Node.Rotation),
            Spin = Spin.Draw(),
            Size = Size.Draw() * toSpace.X.Length(),
            Lifetime = Lifetime.Draw(),
            Sprite = sprites.Length == 1 ? sprites[0] : Rng.Pick(sprites),
            Tint = Palette.Length == 0 ? Color.White : Rng.Pick(Palette),
        };
    }

    private void Move(float delta)
    {
        var fall = new Vector2(0, -Gravity * delta);
        var slowdown = MathF.Exp(-Drag * delta);
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * slowdown;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
            {
                all[kept++] = particle;
            }
            else
            {
                BurstSubEffects(WorldPosition(particle));
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    // Listeners hear only once the particles are settled, as they may well clear or disable this emitter.
    private void Collide()
    {
        using var struck = Scratch<Collider>.Rent();
        var search = PhysicsSystem.Current.FreshSearch();
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var position = WorldPosition(particles[i]);
            if (search.Circle(position, CollisionRadius, CollidesWith) is [var collider, ..])
            {
                particles.RemoveAt(i);
                struck.Items.Add(collider);
                BurstSubEffects(position);
            }
        }

        foreach (var collider in struck)
        {
            Safely.Invoke(Collided, collider);
        }
    }

    private void BurstSubEffects(Vector2 position)
    {
        foreach (var effect in SubEffects)
        {
            effect.Emit(effect.Burst, position);
        }
    }

    private Vector2 WorldPosition(in Particle particle) => LocalSpace ? Node.ToWorld(particle.Position) : particle.Position;
}
