namespace Roadhold.Units;

/// <summary>Weaves through a few way points, homes in on its enemy and explodes, once.</summary>
public sealed class MissileBullet : PlayerBullet, ITriggerListener
{
    private const float CloseRange = 10;
    private const float SwingDecay = 0.25f;
    private const float FuseDistance = 1.5f;

    public float _rotateSpeed = 100;
    public RigidBody _rigBullet = null!;

    private readonly List<Vector2> listPointTransform = [];
    private int curPoint;
    private EnemyBase? enemy;
    private BulletModel bulletModel = null!;
    private Template? bulletHitEffect;

    private Vector2 EnemyCenter => enemy.OrNull()?.GetTriggerCollider().Bounds.Center ?? Position;

    public void SetBulletData(Template? bulletHiteffect, BulletModel bulletModel, double damage, bool isCrit) =>
        (bulletHitEffect, this.bulletModel, this.damage, this.isCrit) = (bulletHiteffect, bulletModel, damage, isCrit);

    /// <summary>Lays a path that swings from side to side of the halfway line, less each time.</summary>
    public void SetBulletTarget(EnemyBase? target)
    {
        enemy = target;
        curPoint = 0;
        listPointTransform.Clear();
        var way = (target?.Position ?? Position) - Position;
        var count = way.Length() < CloseRange ? 2 : Rng.Range(4, 8);
        var firstSide = Rng.Range(0, 2);
        for (var i = 0; i < count - 1; i++)
        {
            var swing = Rng.Range(1f, 3f) - (SwingDecay * i);
            listPointTransform.Add(Position + new Vector2((way.X / 2) + (i % 2 == firstSide ? -swing : swing), (i + 1) * way.Y / count));
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsRunning && other.Node.Tag == GameConstant.EnemyTag)
        {
            enemy = EnemyOf(other) ?? enemy;
            Explode();
        }
    }

    protected override void FixedUpdate()
    {
        var weaving = curPoint < listPointTransform.Count;
        var aimPoint = weaving ? listPointTransform[curPoint] : EnemyCenter;
        var direction = (aimPoint - Position).Normalized();
        var up = Node.Up;
        _rigBullet.AngularVelocity = -_rotateSpeed * ((direction.X * up.Y) - (direction.Y * up.X));
        _rigBullet.Velocity = up * bulletModel.speed;
        if (weaving && Position.Y >= aimPoint.Y)
        {
            curPoint++;
        }
        else if (!weaving && Vector2.Distance(Position, aimPoint) <= FuseDistance)
        {
            Explode();
        }
    }

    private void Explode()
    {
        Effects.Spawn(bulletHitEffect, EnemyCenter);
        Node.Despawn();
        Explode(Position, bulletModel.rangeAoe);
    }
}
