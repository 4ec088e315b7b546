/*
 * Controls the jeep's fire. While enabled, a routine calls AutoShoot once per interval if the jeep
 * is on auto; AutoShoot checks the state, finds a target and passes damage and aim to FireBullet.
 * Skills step in from outside, through SetAttackData for the volleys and FireLaser for the beam,
 * which silences the volleys while it runs. Init has to be called before the first interval is
 * over, as the routine then reads the jeep.
 */
namespace Roadhold.Units;

/// <summary>The jeep's turret: a volley at the nearest enemy every second, and the laser.</summary>
public sealed class JeepShootController : Component
{
    private const float VolleyInterval = 1;
    private const int FannedVolley = 3;
    private const float FanAngle = 5;
    private const float Recoil = 0.25f;
    private const float RecoilTime = 0.2f;
    private const int LaserWeaponId = 12;

    private Jeep jeep = null!;
    private WeaponBehaviourBase gunBehavior = null!;
    private JeepLaserGun? laserGunBehavior;
    private Node shooter = null!;
    private Node gunTransform = null!;
    private BulletModel bulletModel = null!;
    /// <summary>
    /// The number for the next volley. Init takes it from the bullet model, and SetAttackData may
    /// replace it for a time.
    /// </summary>
    private int bulletCount;
    private float damageRate = 1;

    public void Init(Jeep jeep, WeaponBehaviourBase gunBehavior, Node shooter, Node gunTransform, BulletModel bulletModel)
    {
        (this.jeep, this.gunBehavior, this.bulletModel) = (jeep, gunBehavior, bulletModel);
        (this.shooter, this.gunTransform) = (shooter, gunTransform);
        bulletCount = bulletModel.numbBullet;
    }

    public int GetBulletCount() => bulletCount;

    public float GetDamageRate() => damageRate;

    public float GetBulletScale() => gunBehavior.GetBulletScale();

    /// <summary>
    /// Replaces the values rather than multiplying them, and keeps no copy. A caller that wants a
    /// temporary change must read the three getters first and set them back afterwards.
    /// </summary>
    public void SetAttackData(int bulletCount, float damageRate, float bulletScale)
    {
        (this.bulletCount, this.damageRate) = (bulletCount, damageRate);
        gunBehavior.SetBulletScale(bulletScale);
    }

    public bool AutoShoot()
    {
        if (jeep.IsDie() || jeep.GetGameState() != GameState.Fighting || laserGunBehavior is { IsLaserActive: true })
        {
            return false;
        }

        // A target still in range is kept; a search is made only without one. The second check is
        // needed because the search may find nobody in range, and it also guarantees that
        // enemyTarget can be used below.
        if (!IsEnemyInAttackRange())
        {
            jeep.FindTarget();
        }

        if (!IsEnemyInAttackRange())
        {
            return false;
        }

        gunBehavior.Aim();
        FireBullet(jeep.GetShotDamage() * damageRate, gunBehavior.enemyTarget!.GetTriggerCollider().Bounds.Center);
        return true;
    }

    /// <summary>The turret reaches everywhere, unless something caps the range of the player's units.</summary>
    public bool IsEnemyInAttackRange() =>
        gunBehavior.ValidTarget is { } target
        && Vector2.Distance(shooter.Position, target.Position)
            <= HeroAttackRangeLimit.Apply(float.PositiveInfinity) * GameConstant.ATTACK_RANGE_SCALE;

    public void FireBullet(double damage, Vector2 targetPos)
    {
        var muzzle = shooter.Position;
        for (var i = 0; i < bulletCount; i++)
        {
            // A volley of three is fanned: i = 0, 1, 2 gives -5, 0 and 5 degrees around the line
            // to the target. With another count the bullets share one line.
            var angle = bulletCount == FannedVolley ? (i - 1) * FanAngle : 0;
            gunBehavior.ShotBullet(damage, bulletModel, muzzle + (targetPos - muzzle).Rotated(angle));
        }

        gunTransform.PunchPosition(gunTransform.Right * -Recoil, RecoilTime, swings: 1);
    }

    public void FireLaser(
        double damage, Template? fireEffectPrefab, Template? chargeEffectPrefab, Template? hitEffectPrefab, Action? onComplete)
    {
        // Made at the first laser and reused later. The beam's template must be set before
        // ShotLaser, which gives up without it.
        laserGunBehavior ??= MakeLaserGun();
        laserGunBehavior.weaponFireExPrefab = fireEffectPrefab;
        laserGunBehavior.ShotLaser(damage, chargeEffectPrefab, hitEffectPrefab, onComplete);
    }

    /// <summary>
    /// OnDisable stops the routine, so each enabling starts a new one, and the first volley comes a
    /// full interval later.
    /// </summary>
    protected override void OnEnable() => StartRoutine(AutoFire());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> AutoFire()
    {
        while (true)
        {
            yield return Wait.Seconds(VolleyInterval);
            if (jeep.isAuto)
            {
                AutoShoot();
            }
        }
    }

    private JeepLaserGun MakeLaserGun()
    {
        var weapon = GameDataManager.GetInstance().GetItemWithId(LaserWeaponId)!;
        var laser = GameManager.Current.heroGunManager.SetJeepLaserComponent(Node, weapon);
        laser.SetHero(jeep);
        laser.SetGunTransform(gunTransform);
        laser.OnInits(shooter, weapon.itemID, weapon.audioShoot);
        return laser;
    }
}
