/*
 * Applies hits and healing to the enemy's blood, and reports the outcome to the health bar, the
 * abilities and the wave's damage count. A hit runs through the attacker's passives, then the
 * defences, then the loss of health, and at zero it sets the Die state, which starts the death
 * handling. Hits never take blood below 0, and healing never lifts it above maxBlood.
 */
namespace Roadhold.Units;

public partial class EnemyBase
{
    private const float HitFlashSeconds = 0.2f;
    private const double MinDamage = 1;

    private Routine? _damagedEffectCourotine;

    /// <summary>The health that is left, from 0 to 1.</summary>
    public float HealthFraction => maxBlood > 0 ? Maths.Clamp01((float)(_enemyStat.blood / maxBlood)) : 1;

    /// <summary>Takes a hit; <paramref name="entity"/>, if any, is credited with it.</summary>
    public virtual void TakeDamage(PlayerEntity? entity, double damage, bool isCrit)
    {
        if (!IsInPlay)
        {
            return;
        }

        // A passive that answers the hit may kill the enemy before the hit itself lands.
        entity?.OnHitEnemy(this);
        if (!IsInPlay)
        {
            return;
        }

        TakeDamageEffect(isCrit);
        var taken = DamageAfterDefences(damage);
        _enemyStat.blood = Math.Max(0, _enemyStat.blood - taken);
        foreach (var ability in _enemyAbilities)
        {
            ability.OnDamageTaken(taken);
        }

        _enemyHeathUI.UpdateHeroHPBarUI(_enemyStat.blood);
        EnemySound.Play(_enemySound.DamagedSound);
        Wave?.CountDamageDeal(taken);
        // Blood is read again after the abilities have reacted, so one that heals in OnDamageTaken
        // can still save the enemy.
        if (_enemyStat.blood <= 0)
        {
            // The kill is credited before the state changes, while IsEnemyDie is still false.
            entity?.OnKillEnemy(this);
            SetEnemyStatus(EnemyState.Die);
        }

        TextDamage.SpawnOver(_enemyHeathUI).Show(taken, isCrit);
    }

    /// <summary>Restores a share of the maximum health, and tells whether any was missing.</summary>
    public bool HealBlood(float healRate)
    {
        if (healRate <= 0 || IsEnemyDie() || _enemyStat.blood >= maxBlood)
        {
            return false;
        }

        // With a maximum of 200 and a rate of 0.1, blood of 190 becomes 200, not 210.
        _enemyStat.blood = Math.Min(maxBlood, _enemyStat.blood + (maxBlood * healRate));
        _enemyHeathUI.UpdateHeroHPBarUI(_enemyStat.blood);
        return true;
    }

    private double DamageAfterDefences(double damage)
    {
        // Armour is a percentage: 25 lets 75 of 100 damage through, and a negative value adds
        // damage.
        damage *= 1 - (GetCurrentArmor() / 100.0);
        damage = WaveModifiers?.ApplyDamageTakenBonus(this, damage) ?? damage;
        foreach (var ability in _enemyAbilities)
        {
            damage *= Math.Max(0, ability.GetDamageTakenMultiplier());
        }

        // The floor comes last, so even full armour or a multiplier of 0 leaves a hit worth 1.
        return Math.Max(MinDamage, damage);
    }

    private void TakeDamageEffect(bool isCrit)
    {
        var config = GameManager.Instance?.gameConfig;
        var (r, g, b, a) = (isCrit ? config?.EnemyHeadShotHitFade : config?.EnemyNormalHitFade) ?? Color.White;
        // Stops a flash still running, so that two do not tint the renderer at once.
        _damagedEffectCourotine?.Stop();
        _damagedEffectCourotine = StartRoutine(MPHelper.TakeDamageCourotine(HitFlashSeconds, r, g, b, a, _enemyMeshRender));
    }
}
