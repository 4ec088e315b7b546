namespace Roadhold.Units;

/// <summary>The slows and buffs on one enemy. A source replaces its own entry, and of several sources only the strongest counts.</summary>
public sealed class EnemyStatModifierController
{
    private const float MinMultiplier = 0.01f;

    private readonly Dictionary<object, TimedModifierInfo> attackSpeedSlows = [];
    private readonly Dictionary<object, TimedModifierInfo> moveSpeedSlows = [];
    private readonly Buffs attackSpeedBuffs = new();
    private readonly Buffs moveSpeedBuffs = new();
    private readonly Buffs armorBuffs = new();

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

    public float GetStrongestAttackSpeedBuffValue() => attackSpeedBuffs.Strongest;

    public float GetStrongestMoveSpeedBuffValue() => moveSpeedBuffs.Strongest;

    public float GetArmorBuffValue() => armorBuffs.Strongest;

    public float GetAttackSpeedSlowMultiplier() => GetSlowMultiplier(attackSpeedSlows);

    public float GetAttackSpeedMultiplier() => (1 + GetStrongestAttackSpeedBuffValue()) * GetAttackSpeedSlowMultiplier();

    /// <summary>The wave's slow and the timed slow multiply into the speed that remains; the buff is added on top of that.</summary>
    public float GetMoveSpeedMultiplier(float waveSlowMultiplier)
    {
        var remaining = Math.Clamp(waveSlowMultiplier, 0, 1) * (1 - GetMaxActiveSlowValue(moveSpeedSlows));
        return MathF.Max(MinMultiplier, remaining + GetStrongestMoveSpeedBuffValue());
    }

    /// <summary>How many times everything was dropped, so that a source can tell whether what it gave is still there.</summary>
    public int Clears { get; private set; }

    public void Clear()
    {
        Clears++;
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

    private static void AddBuff(Buffs buffs, object? source, float buffValue)
    {
        if (source is not null)
        {
            buffs.Set(source, MathF.Max(0, buffValue));
        }
    }

    private static void RemoveBuff(Buffs buffs, object? source)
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

    private readonly record struct TimedModifierInfo(float value, double endTime);

    /// <summary>
    /// One kind of buff by source. In a crowd an enemy carries a buff from each drummer and aura near it, and the strongest is asked
    /// for several times a frame, so it is worked out again only after a change.
    /// </summary>
    private sealed class Buffs
    {
        private readonly Dictionary<object, float> bySource = [];
        private float strongest;
        private bool isStale;

        public float Strongest
        {
            get
            {
                if (isStale)
                {
                    strongest = 0;
                    foreach (var (_, value) in bySource)
                    {
                        strongest = MathF.Max(strongest, value);
                    }

                    isStale = false;
                }

                return strongest;
            }
        }

        public void Set(object source, float value)
        {
            if (!bySource.TryGetValue(source, out var current) || !current.Equals(value))
            {
                bySource[source] = value;
                isStale = true;
            }
        }

        public void Remove(object source) => isStale |= bySource.Remove(source);

        public void Clear()
        {
            bySource.Clear();
            isStale = true;
        }
    }
}
