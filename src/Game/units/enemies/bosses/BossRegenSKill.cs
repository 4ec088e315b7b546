namespace Roadhold.Units;

/// <summary>Heals the boss at a steady interval. Heals missed during a stun or a pause are not made up.</summary>
public sealed class BossRegenSKill(string healFxPrefab) : EnemyAbility
{
    public float regenInterval = 5;
    public float healRate = 0.05f;

    private float nextRegenTime;

    public override void UpdateAbility()
    {
        if (Time.Now < nextRegenTime)
        {
            return;
        }

        Activate();
        if (enemy.HealBlood(healRate))
        {
            EnemyEffects.SpawnHealFx(healFxPrefab, enemy);
            EnemySound.Play(SoundKey.HealSound);
        }
    }

    protected override void Activate() => nextRegenTime = Time.Now + regenInterval;
}
