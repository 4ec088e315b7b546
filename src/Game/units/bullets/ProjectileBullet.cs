/*
 * SetBulletData must come before SetSpeedDirection, which turns the stored speed into a velocity.
 * Each trigger contact then deals damage, records the enemy and decides whether the bullet is
 * spent. Enabling the bullet clears that record, so a reused one starts fresh.
 */
namespace Roadhold.Units;

/// <summary>Flies straight. It ends on its first hit, unless the wave's buff lets it pierce.</summary>
public sealed class ProjectileBullet : PlayerBullet, ITriggerListener
{
    public RigidBody _rigBullet = null!;
    public bool despawnOnHit = true;
    public bool damageSameEnemyOnce = true;

    private readonly HashSet<EnemyBase> damagedEnemies = [];
    private float speed;
    private Template? _bulletHitEffect;
    private bool isHit;

    public void SetBulletData(Template? hitEffect, float speed, double damage, bool isCrit) =>
        (_bulletHitEffect, this.speed, this.damage, this.isCrit) = (hitEffect, speed, damage, isCrit);

    public void SetSpeedDirection(Vector2 direction)
    {
        // The bullet points along its up axis: a shot straight up has an angle of 90 degrees and
        // so needs a rotation of 0.
        Node.Rotation = direction.Angle() - 90;
        _rigBullet.Velocity = direction * speed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isHit || EnemyOf(other) is not { } enemy || (damageSameEnemyOnce && damagedEnemies.Contains(enemy)))
        {
            return;
        }

        var buff = WaveBuff;
        var center = enemy.GetTriggerCollider().Bounds.Center;
        // Counted before this enemy is added, so the first enemy gets index 0 and the second gets
        // 1 for the penetration damage.
        var hitIndex = damagedEnemies.Count;
        isHit = !buff.canPenetrate;
        damagedEnemies.Add(enemy);
        Hit(enemy, buff.GetPenetrationDamage(damage, hitIndex));
        GameManager.Current.heroGunManager.SpawnBlood(isCrit, center, Node.Rotation);
        Effects.Spawn(_bulletHitEffect, center);
        // With despawnOnHit off, a spent bullet flies on, but isHit makes it ignore later
        // contacts.
        if (despawnOnHit && isHit)
        {
            Node.Despawn();
        }
    }

    protected override void OnEnable()
    {
        damagedEnemies.Clear();
        isHit = false;
    }
}
