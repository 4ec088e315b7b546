namespace Roadhold.Units;

/// <summary>Heals its owner and the enemies near it at a steady interval.</summary>
public sealed class EnemyBuffHP(ParticleEmitter buffFx, string healFxPrefab) : EnemyAbility
{
    public float buffRadius = 3;
    public float buffInterval = 5;

    /// <summary>The share of its own maximum health that each enemy regains.</summary>
    public float healRate = 0.1f;

    private float nextBuffTime;

    public override void UpdateAbility()
    {
        if (Time.Now < nextBuffTime)
        {
            return;
        }

        ResetBuffTime();
        ActiveHPBuff();
    }

    protected override void Activate() => ResetBuffTime();

    private void ResetBuffTime() => nextBuffTime = Time.Now + buffInterval;

    private void ActiveHPBuff()
    {
        foreach (var other in WaveEnemies)
        {
            if (IsNear(other, buffRadius) && other.HealBlood(healRate))
            {
                EnemyEffects.SpawnHealFx(healFxPrefab, other);
            }
        }

        buffFx.Play();
    }
}
