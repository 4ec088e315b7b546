/*
 * Decides after each performed attack whether the next one is critical, and keeps the answer in
 * one flag that the damage, critical and speed queries read. Prepare is the only place that
 * changes the flag, so the warning effect and the attack clip change together with it.
 */
namespace Roadhold.Units;

/// <summary>Each attack may decide that the next one is a fast, critical one.</summary>
public sealed class BossCriticalSkill(Node warningFx) : EnemyAbility
{
    public float critChance = 0.2f;
    public float critDamageMultiplier = 2.5f;
    public float critAnimationSpeedMultiplier = 2;
    public string skillAnimAsset = EnemyAnimationBase.SkillAttack;
    public string normalAttackAnimAsset = EnemyAnimationBase.NormalAttack;
    public string criticalSound = SoundKey.BossCriticalSound;

    private bool isNextAttackCritical;

    public override float GetAttackDamageMultiplier() => isNextAttackCritical ? critDamageMultiplier : 1;

    public override bool IsAttackCritical() => isNextAttackCritical;

    public override float GetAttackAnimationSpeedMultiplier() => isNextAttackCritical ? critAnimationSpeedMultiplier : 1;

    public override void OnAttackAnimationStarted()
    {
        if (isNextAttackCritical)
        {
            EnemySound.Play(criticalSound);
        }
    }

    /// <summary>
    /// The new roll replaces the flag, so a critical attack ends here unless the roll succeeds
    /// again. With a chance of 0.2, a roll of 0.15 arms the next attack and a roll of 0.2 does not.
    /// </summary>
    public override void OnAttackPerformed() => Prepare(Rng.Value < critChance);

    protected override void Deactivate() => Prepare(critical: false);

    private void Prepare(bool critical)
    {
        isNextAttackCritical = critical;
        warningFx.SetActive(critical);
        enemy._enemyAnimation.SetAttackAnimation(critical ? skillAnimAsset : normalAttackAnimAsset);
    }
}
