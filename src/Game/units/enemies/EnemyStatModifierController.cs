namespace Roadhold.Units;

/// <summary>The slows and buffs on one enemy. A source replaces its own entry, and of several sources only the strongest counts.</summary>
public sealed class EnemyStatModifierController
{
    private const float MinMultiplier = 0.01f;

    private readonly Dictionary<object, TimedModifierInfo> attackSpeedSlows = [];
    private readonly Dictionary<object, TimedModifierInfo> moveSpeedSlows = [];
    private readonly Dictionary<object, float> attackSpeedBuffs = [];
    private readonly Dictionary<object, float> moveSpeedBuffs = [];
    private readonly Dictionary<object, float> armorBuffs = [];

    public void ApplyAttackSpeedSlow(object? source, float slowValue, float duration) =>
        ApplySlow(attackSpeedSlows, source, slowValue, duration);

    public void ApplyMoveSpeedSlow(object? source, float slowValue, float duration) =>
        ApplySlow(moveSpeedSlows, source, slowValue, duration);

    public void AddAttackSpeedBuff(object? source, float buffValue) => AddBuff(attackSpeedBuffs, source, buffValue);

    public void AddMoveSpeedBuff(object? source, float buffValue) => AddBuff(moveSpeedBuffs, source, buffValue);

    public void AddArmorBuff(object? source, float buffValue) => AddBuff(armorBuffs, source, buffValue);

    public void RemoveAttackSpeedBuff(object? source) => RemoveBuff(attackSpeedBuffs, source);

    public void RemoveMoveSpeedBuff(object? source) => RemoveBuff(moveSpeedBuffs, source);

    public void RemoveArmorBuff(object? source) => RemoveBuff(armorBuffs, source);

    public float GetStrongestAttackSpeedBuffValue() => StrongestBuff(attackSpeedBuffs);

    public float GetStrongestMoveSpeedBuffValue() => StrongestBuff(moveSpeedBuffs);

    public float GetArmorBuffValue() => StrongestBuff(armorBuffs);

    public float GetAttackSpeedSlowMultiplier() => GetSlowMultiplier(attackSpeedSlows);

    public float GetAttackSpeedMultiplier() => (1 + GetStrongestAttackSpeedBuffValue()) * GetAttackSpeedSlowMultiplier();

    /// <summary>The wave's slow and the timed slow multiply into the speed that remains; the buff is added on top of that.</summary>
    public float GetMoveSpeedMultiplier(float waveSlowMultiplier)
    {
        var remaining = Math.Clamp(waveSlowMultiplier, 0, 1) * (1 - GetMaxActiveSlowValue(moveSpeedSlows));
        return MathF.Max(MinMultiplier, remaining + GetStrongestMoveSpeedBuffValue());
    }

    public void Clear()
    {
        attackSpeedSlows.Clear();
        moveSpeedSlows.Clear();
        attackSpeedBuffs.Clear();
        moveSpeedBuffs.Clear();
        armorBuffs.Clear();
    }

    private static void ApplySlow(Dictionary<object, TimedModifierInfo> slows, object? source, float slowValue, float duration)
    {
        if (source is not null)
        {
            slows[source] = new TimedModifierInfo(Math.Clamp(slowValue, 0, 1), Time.Now + duration);
        }
    }

    private static void AddBuff(Dictionary<object, float> buffs, object? source, float buffValue)
    {
        if (source is not null)
        {
            buffs[source] = MathF.Max(0, buffValue);
        }
    }

    private static void RemoveBuff(Dictionary<object, float> buffs, object? source)
    {
        if (source is not null)
        {
            buffs.Remove(source);
        }
    }

    private static float GetSlowMultiplier(Dictionary<object, TimedModifierInfo> slows) =>
        MathF.Max(MinMultiplier, 1 - GetMaxActiveSlowValue(slows));

    private static float GetMaxActiveSlowValue(Dictionary<object, TimedModifierInfo> slows)
    {
        var strongest = 0f;
        foreach (var (source, slow) in slows)
        {
            if (slow.endTime <= Time.Now)
            {
                slows.Remove(source);
            }
            else
            {
                strongest = MathF.Max(strongest, slow.value);
            }
        }

        return strongest;
    }

    private static float StrongestBuff(Dictionary<object, float> buffs)
    {
        var strongest = 0f;
        foreach (var (_, value) in buffs)
        {
            strongest = MathF.Max(strongest, value);
        }

        return strongest;
    }

    private readonly record struct TimedModifierInfo(float value, double endTime);
}
