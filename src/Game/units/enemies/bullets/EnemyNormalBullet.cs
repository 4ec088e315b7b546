namespace Roadhold.Units;

/// <summary>Swerves through a few way points, then homes in on its hero. Any hero in the way takes the hit instead.</summary>
public class EnemyNormalBullet : EnemyBulletBase, ITriggerListener
{
    private const float Acceleration = 2;
    private const float TopSpeedFactor = 2;
    private const float HitDistance = 0.5f;
    private const float ShortRange = 10;
    private const float MinSwerve = 1;
    private const float MaxSwerve = 3;
    private const float SwerveDecay = 0.25f;

    /// <summary>Degrees per second when the aim point lies square to the side.</summary>
    public float _rotateSpeed = 50;

    public float _startSpeed = 15;

    protected RigidBody _rigBullet = null!;
    protected HeroBase? _target;

    private readonly List<Vector2> listPointTransform = [];
    private float _rocketSpeed;
    private int _curPoint;
    private double _damage;
    private bool _isCritical;
    private string? _bulletHitEffect;
    private bool hasHit;

    public double Damage => _damage;

    public override void SetBulletData(string? bulletHitffect, double damage, bool isCritical) =>
        (_bulletHitEffect, _damage, _isCritical) = (bulletHitffect, damage, isCritical);

    public override void SetBulletTarget(HeroBase? hero)
    {
        _target = hero;
        _rocketSpeed = _startSpeed;
        _curPoint = 0;
        listPointTransform.Clear();
        if (hero is not null)
        {
            LayWayPoints(hero.Position);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (EnemyTargets.LivingHeroOf(other) is { } hero)
        {
            _target = hero;
            Hit();
        }
    }

    protected override void Awake() => _rigBullet = Node.Require<RigidBody>();

    protected override void OnEnable() => hasHit = false;

    protected override void FixedUpdate()
    {
        var onWay = _curPoint < listPointTransform.Count;
        var aim = onWay ? listPointTransform[_curPoint] : _target.OrNull()?.GetCenter() ?? Position;
        SteerTo(aim);
        if (onWay && Position.Y >= aim.Y)
        {
            _curPoint++;
        }
        else if (!onWay && Vector2.Distance(Position, aim) <= HitDistance)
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

        hasHit = true;
        OnHit();
    }

    protected virtual void OnHit()
    {
        BulletExplosion();
        if (_bulletHitEffect is not null)
        {
            Effects.Spawn(_bulletHitEffect, _target.OrNull()?.GetCenter() ?? Position);
        }

        Node.Despawn();
    }

    private void BulletExplosion() => _target.OrNull()?.TakeDamage(_damage, _isCritical);

    private void SteerTo(Vector2 aim)
    {
        var (up, direction) = (Node.Up, (aim - Position).Normalized());
        _rocketSpeed = MathF.Min(_rocketSpeed + (Acceleration * Time.FixedDelta), TopSpeedFactor * _startSpeed);
        _rigBullet.AngularVelocity = -_rotateSpeed * ((direction.X * up.Y) - (direction.Y * up.X));
        _rigBullet.Velocity = up * _rocketSpeed;
    }

    private void LayWayPoints(Vector2 end)
    {
        var legs = Vector2.Distance(Position, end) < ShortRange ? 2 : Rng.Range(4, 8);
        var side = Rng.Value < 0.5f ? -1 : 1;
        for (var i = 1; i < legs; i++)
        {
            var swerve = Rng.Range(MinSwerve, MaxSwerve) - (SwerveDecay * (i - 1));
            var x = ((Position.X + end.X) / 2) + (side * swerve);
            listPointTransform.Add(new Vector2(x, float.Lerp(Position.Y, end.Y, (float)i / legs)));
            side = -side;
        }
    }
}
