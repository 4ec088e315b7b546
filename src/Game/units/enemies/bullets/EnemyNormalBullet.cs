/*
 * Flies a bullet to its hero and lands one hit. SetBulletData and SetBulletTarget load the flight,
 * and each fixed step then speeds the bullet up and steers it. Hit is called from there once the
 * bullet is close enough, or from the trigger when it touches a living hero. Subclasses add their
 * effects in OnHit and may replace the flight.
 */
namespace Roadhold.Units;

/// <summary>Swerves through a few way points, then homes in on its hero. Any hero in the way takes the hit instead.</summary>
public class EnemyNormalBullet : EnemyBulletBase, ITriggerListener
{
    private const float Acceleration = 2;
    private const float TopSpeedFactor = 2;
    private const float HitDistance = 0.5f;

    /// <summary>Degrees per second when the aim point lies square to the side.</summary>
    public float _rotateSpeed = 50;

    public float _startSpeed = 15;

    protected RigidBody _rigBullet = null!;
    protected HeroBase? _target;

    private readonly WeavingFlight flight = new();
    private float _rocketSpeed;
    private double _damage;
    private bool _isCritical;
    private string? _bulletHitEffect;
    private bool hasHit;

    public double Damage => _damage;

    /// <summary>
    /// Without a hero this is the bullet's own position, so the hit effect still has a place to
    /// appear.
    /// </summary>
    private Vector2 TargetCenter => _target.OrNull()?.GetCenter() ?? Position;

    public override void SetBulletData(string? bulletHitffect, double damage, bool isCritical) =>
        (_bulletHitEffect, _damage, _isCritical) = (bulletHitffect, damage, isCritical);

    public override void SetBulletTarget(HeroBase? hero)
    {
        _target = hero;
        _rocketSpeed = _startSpeed;
        flight.Begin(Position, hero?.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (EnemyTargets.LivingHeroOf(other) is { } hero)
        {
            // Set before the hit, because both the damage and the place of the effect come from
            // _target.
            _target = hero;
            Hit();
        }
    }

    protected override void Awake() => _rigBullet = Node.Require<RigidBody>();

    /// <summary>
    /// A pooled bullet is used again, and with the flag left set it could not hit a second time.
    /// </summary>
    protected override void OnEnable() => hasHit = false;

    protected override void FixedUpdate()
    {
        // From a start speed of 15, one second brings 17, and 30 is the limit.
        _rocketSpeed = MathF.Min(_rocketSpeed + (Acceleration * Time.FixedDelta), TopSpeedFactor * _startSpeed);
        if (flight.Steer(_rigBullet, TargetCenter, _rocketSpeed, _rotateSpeed) <= HitDistance)
        {
            Hit();
        }
    }

    /// <summary>Hits once per flight, however many contacts a step brings.</summary>
    protected void Hit()
    {
        if (hasHit)
        {
            return;
        }

        // Set before OnHit, so a contact raised while the hit is being handled is ignored.
        hasHit = true;
        OnHit();
    }

    protected virtual void OnHit()
    {
        BulletExplosion();
        if (_bulletHitEffect is not null)
        {
            Effects.Spawn(_bulletHitEffect, TargetCenter);
        }

        // Comes last, since the steps above still need the bullet's target and position.
        Node.Despawn();
    }

    private void BulletExplosion() => _target.OrNull()?.TakeDamage(_damage, _isCritical);
}
