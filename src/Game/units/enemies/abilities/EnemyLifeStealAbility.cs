namespace Roadhold.Units;

/// <summary>Heals its owner by a share of the health that its blows remove.</summary>
public sealed class EnemyLifeStealAbility(string healFxPrefab) : EnemyAbility
{
    public float lifeStealPercent = 0.15f;

    public override void OnDamageDealt(double damage)
    {
        if (enemy.maxBlood > 0 && enemy.HealBlood((float)(lifeStealPercent * damage / enemy.maxBlood)))
        {
            EnemyEffects.SpawnHealFx(healFxPrefab, enemy);
        }
    }
}
