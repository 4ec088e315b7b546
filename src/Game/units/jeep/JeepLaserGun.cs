/*
 * Fires the jeep's laser in two timed steps. ShotLaser spawns the charge effect and, after the
 * delay, ShowLaserAndSweep hangs the beam on the barrel and turns it across the field. Finish
 * cleans up and reports completion, whether the sweep ended, the beam had no hitbox or a new shot
 * cut in. SetGunTransform and OnInits must have run before the first shot.
 */
namespace Roadhold.Units;

/// <summary>Charges, then sweeps a beam over the field with the turret. It runs on real time.</summary>
public sealed class JeepLaserGun : WeaponBehaviourBase
{
    public const string HitSound = "sci-fi_weapon_blaster_laser";

    private const float ChargeTime = 0.5f;
    private const float SweepTime = 2;
    private const float SweepAngle = 35;

    private Node gunTransform = null!;
    private Tween? chargeTween;
    private Tween? gunSweepTween;
    private Node? activeLaserObject;
    private Node? activeChargeEffect;
    private Action? completion;
    private float restingAngle;

    /// <summary>
    /// True from the start of the charge until Finish. The turret holds its volleys meanwhile,
    /// since both would turn the same barrel.
    /// </summary>
    public bool IsLaserActive { get; private set; }

    public void SetGunTransform(Node gunTransform) => this.gunTransform = gunTransform;

    public override Node? SpawnFireEffect(Vector2 hitPos) => null;

    /// <summary>A laser that is still running is finished first, with its completion.</summary>
    public void ShotLaser(double damage, Template? chargeEffectPrefab, Template? hitEffectPrefab, Action? onComplete)
    {
        PlayShootSound();
        if (weaponFireExPrefab is null || chargeEffectPrefab is null || hitEffectPrefab is null)
        {
            // Without all three templates there is no beam, but the caller still gets its
            // completion and can end whatever it began for the shot.
            onComplete?.Invoke();
            return;
        }

        // Must come before the new state is stored. It calls the old completion and puts the
        // barrel back; otherwise an angle from the middle of a sweep would be saved as
        // restingAngle.
        Finish();
        (IsLaserActive, completion, restingAngle) = (true, onComplete, gunTransform.LocalRotation);
        activeChargeEffect = Effects.Spawn(chargeEffectPrefab, _spawnBulletTrans.Position, _spawnBulletTrans.Rotation);
        chargeTween = this.DelayReal(ChargeTime, () => ShowLaserAndSweep(damage, hitEffectPrefab));
    }

    protected override void OnDestroy() => DespawnChargeEffect();

    private void ShowLaserAndSweep(double damage, Template hitEffectPrefab)
    {
        DespawnChargeEffect();
        // Turned before the beam is made, because the beam takes its place and rotation from the
        // barrel. It starts one unit ahead along the barrel, and the -90 lays its own up axis in
        // the firing direction.
        gunTransform.LocalRotation = -SweepAngle;
        activeLaserObject = weaponFireExPrefab!.Instantiate(gunTransform.ToWorld(Vector2.UnitX), gunTransform.Rotation - 90, gunTransform);
        if (activeLaserObject.Get<JeepLaserSweepHitbox>() is not { } hitbox)
        {
            Finish();
            return;
        }

        hitbox.Initialize((enemy, point) => OnLaserHitEnemy(enemy, point, damage, hitEffectPrefab));
        gunSweepTween = gunTransform.RotateTo(SweepAngle, SweepTime).SetEase(Ease.Linear).RealTime().OnComplete(Finish);
    }

    private void OnLaserHitEnemy(EnemyBase enemy, Vector2 hitPosition, double damage, Template hitEffectPrefab)
    {
        Effects.SpawnBriefly(hitEffectPrefab, hitPosition);
        SpawnHitEffect(hitPosition);
        SpawnBlood(isCrit: false, hitPosition);
        SoundManager.instance.PlaySound(HitSound);
        enemy.TakeDamage(character, damage, isCrit: false);
    }

    private void DespawnChargeEffect()
    {
        activeChargeEffect?.Despawn();
        activeChargeEffect = null;
    }

    /// <summary>
    /// Does nothing unless a laser is active, so it can be called at any time and completes each
    /// shot at most once. The completion comes last, when the flag is already down and the barrel
    /// is back at rest.
    /// </summary>
    private void Finish()
    {
        if (!IsLaserActive)
        {
            return;
        }

        chargeTween?.Kill();
        gunSweepTween?.Kill();
        DespawnChargeEffect();
        activeLaserObject?.SetActive(false).Destroy();
        gunTransform.LocalRotation = restingAngle;
        IsLaserActive = false;
        completion?.Invoke();
    }
}
