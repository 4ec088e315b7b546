namespace Roadhold.Units;

/// <summary>A unit's gun: its target, its critical roll and the effects of a shot. Each kind delivers the damage its own way.</summary>
public abstract class WeaponBehaviourBase : Component
{
    public Node _spawnBulletTrans = null!;
    public Template? weaponBulletPrefab;
    public Template? weaponFireExPrefab;
    public Template? weaponHitExPrefab;
    public PlayerEntity character = null!;
    public EnemyBase? enemyTarget;

    private string shootAudio = "";
    private int wpId;
    private float bulletScale = 1;

    /// <summary>The target, while it is alive and the gun is in play.</summary>
    public EnemyBase? ValidTarget => enemyTarget.IsAlive() && !enemyTarget.IsEnemyDie() && Node.ActiveInHierarchy ? enemyTarget : null;

    protected Vector2 TargetCenter => enemyTarget!.GetTriggerCollider().Bounds.Center;

    public void OnInits(Node spawnBulletTrans, int wpId, string shootAudio) =>
        (_spawnBulletTrans, this.wpId, this.shootAudio) = (spawnBulletTrans, wpId, shootAudio);

    public void SetupPrefab(Template? bulletPrefab, Template? firePrefab, Template? hitPrefab) =>
        (weaponBulletPrefab, weaponFireExPrefab, weaponHitExPrefab) = (bulletPrefab, firePrefab, hitPrefab);

    public void SetHero(PlayerEntity c) => character = c;

    public void SetTarget(EnemyBase? target) => enemyTarget = target;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public EnemyBase? GetEnemyTarget() => enemyTarget;

    public void SetBulletScale(float scale) => bulletScale = Math.Max(0, scale);

    public float GetBulletScale() => bulletScale;

    public bool IsEnemyValid() => ValidTarget is not null;

    public void Aim()
    {
        if (IsEnemyValid())
        {
            character.AimTarget(GetAimPoint());
        }
        else
        {
            character.ResetAim();
        }
    }

    /// <summary>A hero's shot at the target, with the damage and the critical roll of its stats.</summary>
    public virtual void ShotBullet(HeroData heroData, ItemModel weaponModel) => PlayShootSound();

    /// <summary>A shot of fixed damage at the target.</summary>
    public void ShotBullet(double damage, BulletModel bulletModel) => ShotBullet(damage, bulletModel, TargetCenter);

    /// <summary>A shot of fixed damage towards a point.</summary>
    public virtual void ShotBullet(double damage, BulletModel bulletModel, Vector2 hitpos) => PlayShootSound();

    public virtual Node? SpawnFireEffect(Vector2 hitPos) => Effects.Spawn(weaponFireExPrefab, GetSpawnBulletPos(), GetBulletRot());

    public Vector2 GetSpawnBulletPos() => _spawnBulletTrans.ToWorld(GunManager.heroGunManifest.GetLocalGunOffset(wpId));

    /// <summary>Shots and their effects are built pointing up.</summary>
    public float GetBulletRot() => (_spawnBulletTrans.ToWorld(Vector2.UnitX) - _spawnBulletTrans.Position).Angle() - 90;

    public double GetTrueDamage(HeroData heroData, out bool isCrit)
    {
        var damage = heroData.RollCritical(heroData.GetHeroDamage(), out isCrit);
        if (isCrit)
        {
            character.OnCritEnemy(enemyTarget!);
        }

        return damage;
    }

    public void SpawnHitEffect(Vector2 hitPos) => Effects.Spawn(weaponHitExPrefab, hitPos, RotationTowards(hitPos));

    public void SpawnBlood(bool isCrit, Vector2 hitPos) => GunManager.SpawnBlood(isCrit, hitPos, RotationTowards(hitPos));

    public void PlayShootSound() => SoundManager.instance.PlaySound(shootAudio);

    /// <summary>Sizes a bullet from its template's scale, whatever its last shot left on it.</summary>
    public void ApplyBulletScale(Node bullet) => bullet.LocalScale = bullet.Template!.Prototype.LocalScale * bulletScale;

    protected static HeroGunManager GunManager => GameManager.Current.heroGunManager;

    protected virtual Vector2 GetAimPoint() => TargetCenter;

    protected float RotationTowards(Vector2 point) => (point - GetSpawnBulletPos()).Angle() - 90;

    /// <summary>Takes the gun's bullet from its pool and puts it at the muzzle.</summary>
    protected Node SpawnBullet()
    {
        var bullet = PlayerBullet.Pool.Spawn(weaponBulletPrefab!, GetSpawnBulletPos(), GetBulletRot());
        ApplyBulletScale(bullet);
        bullet.Get<PlayerBullet>()?.SetHero(character);
        return bullet;
    }
}
