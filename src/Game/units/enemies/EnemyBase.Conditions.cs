/*
 * Holds the enemy's stun and its stat modifiers, and derives its current armour and speed from
 * them. New slows and speed buffs pass through LivingModifiers, which is null for a dead enemy, so
 * late ones are dropped. A stun is a flag that halts logic and attacks, a pooled effect and a
 * real-time timer; CancleStun ends all three, and also runs on death and destruction.
 */
namespace Roadhold.Units;

public partial class EnemyBase
{
    /// <summary>How far above a health bar the stun effect's node is put.</summary>
    public const float StunFxHeight = 2;

    /// <summary>
    /// Keeps stacked slows from bringing the speed to zero or below.
    /// </summary>
    private const float MinMoveSpeed = 0.01f;

    public readonly EnemyStatModifierController statModifierController = new();
    public bool isStun;

    private Node? stunFx;
    private Tween? stunResetTween;

    /// <summary>
    /// Null without a game manager or wave controller; callers then fall back to a neutral value.
    /// </summary>
    private EnemyStatController? WaveModifiers => isBoss ? Wave?.GetBossStatController() : Wave?.GetNormalEnemyStatController();

    private EnemyStatModifierController? LivingModifiers => IsEnemyDie() ? null : statModifierController;

    public float GetCurrentArmor() => _enemyStat.armor + statModifierController.GetArmorBuffValue();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public float GetCurrentAttackAnimationSpeed() => statModifierController.GetAttackSpeedMultiplier();

    public float GetMoveSpeedWaveBuff() => WaveModifiers?.GetMoveSpeedMultiplier(this) ?? 1;

    public float GetCurrentMoveSpeed() =>
        MathF.Max(MinMoveSpeed, _enemyStat.moveSpeed * statModifierController.GetMoveSpeedMultiplier(GetMoveSpeedWaveBuff()));

    /// <summary>Stuns for <paramref name="time"/> seconds of real time, in place of what is left of an earlier stun.</summary>
    public void StunEnemy(float time)
    {
        // Death has already run CancleStun, so a stun let through here would put stars over a
        // corpse.
        if (IsEnemyDie())
        {
            return;
        }

        isStun = true;
        // Leaving the Attack state also makes the attack loop end at its next check.
        SetEnemyStatus(EnemyState.Idle);
        var place = _enemyHeathUI.Position + new Vector2(0, StunFxHeight);
        // A repeated stun keeps the effect it has, which is only moved.
        stunFx ??= Effects.Spawn(EnemyEffects.Stun, place);
        stunFx.Position = place;
        // The old timer must go, or a 2-second stun renewed after 1.5 seconds would end half a
        // second later.
        stunResetTween?.Kill();
        stunResetTween = this.DelayReal(time, CancleStun);
    }

    public void CancleStun()
    {
        stunResetTween?.Kill();
        stunFx?.Despawn();
        // The node may be handed to another enemy once pooled, so the reference must not be kept.
        stunFx = null;
        isStun = false;
    }

    public void ApplyAttackSpeedSlow(object? source, float slowValue, float duration) =>
        LivingModifiers?.ApplyAttackSpeedSlow(source ?? this, slowValue, duration);

    public void ApplyMoveSpeedSlow(object? source, float slowValue, float duration) =>
        LivingModifiers?.ApplyMoveSpeedSlow(source ?? this, slowValue, duration);

    public void AddAttackSpeedBuff(object? source, float buffValue) => LivingModifiers?.AddAttackSpeedBuff(source ?? this, buffValue);

    public void AddMoveSpeedBuff(object? source, float buffValue) => LivingModifiers?.AddMoveSpeedBuff(source ?? this, buffValue);

    public void AddArmorBuff(object? source, float buffValue) => statModifierController.AddArmorBuff(source, buffValue);

    public void RemoveAttackSpeedBuff(object? source) => statModifierController.RemoveAttackSpeedBuff(source);

    public void RemoveMoveSpeedBuff(object? source) => statModifierController.RemoveMoveSpeedBuff(source);

    public void RemoveArmorBuff(object? source) => statModifierController.RemoveArmorBuff(source);
}
