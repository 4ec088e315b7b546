/*
 * Compares the boss's health fraction with two thresholds on activation and after each hit, and
 * switches two independent states: more damage dealt, and less damage taken. The flags count at
 * once, while the visuals follow in a routine that shows the enchant effect for a second and then
 * reveals the lasting one. Both states share the enchant node, but each keeps its own reveal
 * routine so that it can be stopped alone.
 */
namespace Roadhold.Units;

/// <summary>A wounded boss hits harder, and one near death also shrugs off half of every hit. Only a hit changes either.</summary>
public sealed class BossLastStandSkill(Node damageBuffFx, Node shadowEnchant, Node shadowShield) : EnemyAbility
{
    private const float EnchantSeconds = 1;
    private const string EnchantSound = "boss_empower";

    public float damageBuffHealthThreshold = 0.6f;
    public float empoweredDamageMultiplier = 1.35f;
    public float damageReductionHealthThreshold = 0.3f;
    public float empoweredDamageTakenMultiplier = 0.5f;
    public float damageBuffFxShowDuration = 0.5f;

    /// <summary>
    /// Read at construction, before a reveal here flattens the node, so each tween has the full
    /// size to grow back to.
    /// </summary>
    private readonly Vector2 damageBuffFxTargetScale = damageBuffFx.LocalScale;
    private bool hasDamageBuff;
    private bool hasDamageReduction;
    private Tween? damageBuffFxTween;
    private Routine? damageBuffFxRoutine;
    private Routine? damageReductionFxRoutine;

    public override float GetAttackDamageMultiplier() => hasDamageBuff ? empoweredDamageMultiplier : 1;

    public override float GetDamageTakenMultiplier() => hasDamageReduction ? empoweredDamageTakenMultiplier : 1;

    public override void OnDamageTaken(double damage) => Evaluate();

    protected override void Activate() => Evaluate();

    protected override void Deactivate()
    {
        SetDamageBuff(false);
        SetDamageReduction(false);
    }

    private void Evaluate()
    {
        // At 0.5 health only the damage buff holds; at 0.25 both states do. A boss healed above a
        // threshold loses that state at its next hit.
        SetDamageBuff(enemy.HealthFraction <= damageBuffHealthThreshold);
        SetDamageReduction(enemy.HealthFraction <= damageReductionHealthThreshold);
    }

    private void SetDamageBuff(bool holds)
    {
        // Without this check each further hit would hide the effect and play the enchant again.
        if (holds == hasDamageBuff)
        {
            return;
        }

        hasDamageBuff = holds;
        // A tween still running would go on changing the scale that the next reveal resets.
        damageBuffFxTween?.Kill();
        Switch(damageBuffFx, holds, ref damageBuffFxRoutine);
    }

    private void SetDamageReduction(bool holds)
    {
        if (holds == hasDamageReduction)
        {
            return;
        }

        hasDamageReduction = holds;
        Switch(shadowShield, holds, ref damageReductionFxRoutine);
    }

    private void Switch(Node effect, bool holds, ref Routine? reveal)
    {
        // A reveal left waiting would switch the effect back on after its state has ended.
        reveal?.Stop();
        effect.SetActive(false);
        shadowEnchant.SetActive(holds);
        reveal = holds ? StartRoutine(RevealAfterEnchant(effect)) : null;
    }

    private IEnumerator<Wait> RevealAfterEnchant(Node effect)
    {
        EnemySound.Play(EnchantSound);
        yield return Wait.Seconds(EnchantSeconds);
        shadowEnchant.SetActive(false);
        effect.SetActive(true);
        if (effect == damageBuffFx)
        {
            // Only the damage buff grows in: it starts with no height and stretches to full size
            // over half a second.
            effect.LocalScale = damageBuffFxTargetScale with { Y = 0 };
            damageBuffFxTween = effect.ScaleTo(damageBuffFxTargetScale, damageBuffFxShowDuration);
        }
    }
}
