/*
 * Flies straight at a constant velocity, damages each enemy it enters without stopping, and
 * switches its node off at the end of its reach. The template is built inactive and Setup does not
 * turn it on, so the caller has to. Place the node before calling Setup, which takes the current
 * position as the start of the measured range.
 */
namespace Roadhold.Units;

/// <summary>A shot that pierces every enemy on its line, and hides once it has left the field.</summary>
public sealed class DeadShot : PlayerBullet, ITriggerListener
{
    public const string TemplatePath = "Skills/DeadShot";

    private const float speed = 26;
    /// <summary>
    /// At a speed of 26 the shot covers this in about 1.15 seconds.
    /// </summary>
    private const float Reach = 30;

    public static readonly Color Ember = Color.Hex(0xff3b3b);

    private RigidBody rb = null!;
    private ParticleEmitter fx = null!;
    private Vector2 origin;

    public void Setup(double damage, Vector2 dir)
    {
        (this.damage, origin) = (damage, Position);
        // The direction is expected to have length 1, since a longer one would also make the shot
        // faster.
        rb.Velocity = dir * speed;
        // Removes rings left over from an earlier flight, which would otherwise hang at the old
        // place.
        fx.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Colliders without an enemy are ignored, and nothing here ends the flight, which is what
        // lets the shot pierce.
        if (other.Get<EnemyBase>() is { } enemy)
        {
            Effects.Spawn(HitEffects.CriticalGoo, other.Bounds.Center, Node.Rotation);
            Hit(enemy, damage);
        }
    }

    /// <summary>
    /// The node is only hidden, not destroyed, so the same shot can be set up and fired again.
    /// </summary>
    protected override void Update() => Node.SetActive(Vector2.Distance(origin, Position) < Reach);

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(nameof(DeadShot)).SetActive(false);
        var shot = root.Add(new DeadShot { rb = root.Add<RigidBody>() });
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.6f });
        root.Add(new Boom(SoundKey.SniperSound, shake: 0.25f));
        shot.fx = root.Add(new ParticleEmitter("fx/common/ring")
        {
            Rate = 28,
            Color = Ember,
            Size = 2.2f,
            SizeOverLife = [0.3f, 0.85f, 1],
            Squash = 0.35f,
            Lifetime = 0.45f,
            FadeOut = 0.8f,
        });
        root.Add(new ParticleEmitter("fx/common/glow")
        {
            Rate = 90,
            Color = Ember,
            Size = 2,
            SizeOverLife = [1, 0.2f],
            Lifetime = 0.4f,
            Additive = true,
        });
        root.Child("picture").Add(new SpriteRenderer("fx/skills/dead_shot")).Node.LocalRotation = Bursts.Forward;
        return root;
    }
}
