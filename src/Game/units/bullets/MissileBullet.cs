/*
 * SetBulletData and SetBulletTarget prepare a flight, and each physics step then steers along it.
 * The missile explodes when it comes close to its target after the last way point, or earlier if
 * it touches any enemy's collider.
 */
namespace Roadhold.Units;

/// <summary>Weaves through a few way points, homes in on its enemy and explodes, once.</summary>
public sealed class MissileBullet : PlayerBullet, ITriggerListener
{
    private const float FuseDistance = 1.5f;

    public float _rotateSpeed = 100;
    public RigidBody _rigBullet = null!;

    private readonly WeavingFlight flight = new();
    private EnemyBase? enemy;
    private BulletModel bulletModel = null!;
    private Template? bulletHitEffect;

    /// <summary>
    /// Without an enemy this is the missile's own position, so the distance falls to about zero and
    /// the fuse fires once the way points are passed.
    /// </summary>
    private Vector2 EnemyCenter => enemy.OrNull()?.GetTriggerCollider().Bounds.Center ?? Position;

    public void SetBulletData(Template? bulletHiteffect, BulletModel bulletModel, double damage, bool isCrit) =>
        (bulletHitEffect, this.bulletModel, this.damage, this.isCrit) = (bulletHiteffect, bulletModel, damage, isCrit);

    /// <summary>
    /// The way points start at the current position, so place the missile before calling this.
    /// </summary>
    public void SetBulletTarget(EnemyBase? target)
    {
        enemy = target;
        flight.Begin(Position, target?.Position);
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
        // Steer returns infinity while way points remain, so the fuse cannot fire during the
        // weave.
        if (flight.Steer(_rigBullet, EnemyCenter, bulletModel.speed, _rotateSpeed) <= FuseDistance)
        {
            Explode();
        }
    }

    private void Explode()
    {
        // The effect appears on the enemy, while the damage circle below is centred on the
        // missile.
        Effects.Spawn(bulletHitEffect, EnemyCenter);
        Node.Despawn();
        Explode(Position, bulletModel.rangeAoe);
    }
}
