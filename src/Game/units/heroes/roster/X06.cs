/*
 * Fires a sweeping beam on a timetable and spreads shocks from ordinary hits. ActiveSkill plans
 * the whole cast in beamTimers: ShowBeam, then StartBeam, then OnSkillDone. The beam controller
 * reports what it touches to OnBeamHitEnemy, which deals the damage, while LateUpdate keeps the
 * running beam at the muzzle. StopBeam is the common way out for a new cast, the end of the skill
 * and the end of a wave.
 */
namespace Roadhold.Units;

/// <summary>Sweeps the road with a beam. His hits sometimes shock every enemy in the combat box.</summary>
public sealed class X06 : HeroBase
{
    private const float LeadInTime = 0.1f;
    private const float ChargeTime = 1;
    private const float ShockChance = 0.1f;
    private const float BeamShake = 0.14f;
    private const string beamSound = JeepLaserGun.HitSound;
    private const string ShockEffect = "Skills/Shock";

    private static readonly Vector2 StraightAhead = new(100, 0);

    private X06BeamController beamController = null!;
    private Sequence? beamTimers;
    private Tween? forceAimTween;
    private bool applyingPassiveDamage;

    public override void OnInits()
    {
        base.OnInits();
        beamController.Init(OnBeamHitEnemy);
    }

    public override void ActiveSkill()
    {
        if (GetSkillType(SkillKind.Active) is not { } skill)
        {
            return;
        }

        // Clears the timers of an earlier cast, whose OnSkillDone would otherwise cut this one
        // short.
        StopBeam();
        BeginSkill(HeroState.Idle);
        forceAimTween?.Kill();
        AimTarget(Position + StraightAhead);
        forceAimTween = this.Delay(ChargeTime, StopForceAim);
        _heroMeshRender!.PlayGesture(CastGesture, LeadInTime + skill.duration);
        // With a duration of 4 the beam shows at 0.1 seconds, sweeps from 1.1 for 3 seconds, and
        // the skill ends at 4.1, just as the sweep does. The duration has to exceed ChargeTime for
        // any sweep to remain.
        beamTimers = new Sequence(this)
            .Insert(LeadInTime, Tween.Delay(0, ShowBeam))
            .Insert(LeadInTime + ChargeTime, Tween.Delay(0, () => StartBeam(skill.duration - ChargeTime)))
            .Insert(LeadInTime + skill.duration, Tween.Delay(0, OnSkillDone));
    }

    public override void OnSkillDone()
    {
        StopBeam();
        _heroMeshRender!.StopGesture();
        base.OnSkillDone();
    }

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        // A release of the aim that is still due must not turn him after the wave has ended.
        forceAimTween?.Kill();
        forceAimTween = null;
        StopBeam();
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        // The chance is rolled last, so it is not drawn during a shock or without the passive.
        if (applyingPassiveDamage || SecondSkill is not { Kind: SkillKind.Passive } passive || !MPHelper.RandomPercent(ShockChance))
        {
            return;
        }

        // Shock damage is dealt in his name, so a hit reported back here would start another shock
        // inside this one; the flag breaks that chain.
        applyingPassiveDamage = true;
        // An enemy that entered the box twice without leaving is listed, and shocked, twice.
        foreach (var victim in EnemiesInRange.Where(static victim => victim.IsInPlay).ToList())
        {
            Effects.Spawn(ShockEffect, victim.GetTriggerCollider().Bounds.Center);
            victim.TakeDamage(this, ShareOfShot(passive), isCrit: false);
        }

        applyingPassiveDamage = false;
    }

    // The beam stays on the muzzle, which moves when the aim is released.
    protected override void LateUpdate()
    {
        if (beamController.IsRunning && !IsDie())
        {
            beamController.Position = GetSpawnBulletTrans().Position;
        }
    }

    [Template("Heroes/x06")]
    private static Node Build()
    {
        var hero = Assemble<X06>("x06");
        hero.beamController = X06BeamController.Build(hero.Node.Child("beamController"));
        hero.beamController.Node.LocalRotation = -Bursts.Forward;
        return hero.Node;
    }

    [Template(ShockEffect)]
    private static Node BuildShock() => Effects.Build("Shock", 0.25f, new ParticleEmitter("fx/common/bolt")
    {
        Burst = 3,
        Palette = [X06BeamController.Plasma, Color.White],
        Radius = (0, 0.5f),
        Size = (1.2f, 1.8f),
        Rotation = (0, 360),
        Lifetime = 0.18f,
    });

    private void ShowBeam()
    {
        // Placed before it is shown, since LateUpdate moves it only while it is running and it
        // could appear at its last position.
        beamController.Position = GetSpawnBulletTrans().Position;
        beamController.Node.SetActive(true);
    }

    private void StartBeam(float sweepTime)
    {
        SoundManager.instance.PlaySound(beamSound);
        Camera.Main?.Shake(BeamShake, sweepTime);
        // The hitboxes stay off through the charge, so the beam is visible for a second before it
        // can hurt.
        beamController.SetHitboxesActive(true);
        beamController.Sweep(sweepTime);
    }

    private void StopBeam()
    {
        // Also drops steps that are still to come; without this a beam stopped during its charge
        // would start sweeping later.
        beamTimers?.Kill();
        beamController.SetHitboxesActive(false);
        beamController.Node.SetActive(false);
    }

    // A fallen hero keeps the pose of his fall rather than turning to aim.
    private void StopForceAim()
    {
        forceAimTween = null;
        if (!IsDie())
        {
            ResetAim();
        }
    }

    private void OnBeamHitEnemy(EnemyBase enemy, Vector2 point)
    {
        // The skill is looked up at each hit, so the damage follows its present values; without an
        // active skill a touch does nothing.
        if (GetSkillType(SkillKind.Active) is { } skill)
        {
            Effects.SpawnBriefly(Templates.Get(X06BeamController.HitEffect), point);
            enemy.TakeDamage(this, ShareOfShot(skill), isCrit: false);
        }
    }
}
