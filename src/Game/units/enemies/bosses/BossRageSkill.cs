namespace Roadhold.Units;

/// <summary>The more health the boss has lost, the harder it hits and the higher and louder it burns.</summary>
public sealed class BossRageSkill(ParticleEmitter rageParticle) : EnemyAbility
{
    private const string FireSound = "boss_rage_fire";
    private const float baseAudioVolume = 0.1f;

    public float damageBonusPerMissingHealthPercent = 0.0075f;
    public float lifetimeIncreasePerMissingHealthPercent = 0.003f;
    public float emissionIncreasePerMissingHealthPercent = 1;
    public float volumeIncreasePerMissingHealthPercent = 0.005f;

    private readonly float baseStartLifetime = rageParticle.Lifetime.Max;
    private readonly float baseEmissionRate = rageParticle.Rate;
    private Sound? rageAudio;
    private float volume;
    private float currentDamageMultiplier = 1;

    public override float GetAttackDamageMultiplier() => currentDamageMultiplier;

    public override void OnDamageTaken(double damage) => SetRage(100 * (1 - enemy.HealthFraction));

    protected override void Activate()
    {
        rageAudio = Audio.Loop(FireSound, volume: 0);
        rageParticle.Play();
        OnDamageTaken(0);
    }

    protected override void Deactivate()
    {
        rageAudio?.Stop();
        rageParticle.Stop();
        SetRage(0);
    }

    // The fire is a loop, so it has to follow the sound switch and the pause by itself.
    protected override void Update() => rageAudio?.Volume = SoundManager.instance.isPlaySound && Time.Delta > 0 ? volume : 0;

    private void SetRage(float missingPercent)
    {
        currentDamageMultiplier = 1 + (missingPercent * damageBonusPerMissingHealthPercent);
        rageParticle.Lifetime = baseStartLifetime + (missingPercent * lifetimeIncreasePerMissingHealthPercent);
        rageParticle.Rate = baseEmissionRate + (missingPercent * emissionIncreasePerMissingHealthPercent);
        volume = baseAudioVolume + (missingPercent * volumeIncreasePerMissingHealthPercent);
    }
}
