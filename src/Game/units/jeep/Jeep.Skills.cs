/*
 * Keeps the cooldown of each skill and starts skills on request. SetupSkills has to run first, as
 * it sizes the cooldown list and gives each handler its jeep. ActiveSkill then fires a ready skill
 * and starts its cooldown, which CountDownSkills lowers by the frame time. Handlers can call back
 * for the aura, the shot damage and the laser.
 */
namespace Roadhold.Units;

// The skills that the player fires from the skill bar.
public sealed partial class Jeep
{
    /// <summary>
    /// Seconds left, in the same order as config.skillList. Zero means ready.
    /// </summary>
    private float[] skillCooldownList = [];
    private Node fxSkill = null!;
    private int activeSkillCount;

    public int GetSkillCount() => config.skillList.Count;

    public JeepSkillConfig GetSkillConfig(int skillIndex) => config.skillList[skillIndex];

    public bool IsSkillUnlocked(int skillIndex) => SavedLevel >= GetSkillConfig(skillIndex).unlockLevel;

    /// <summary>The share of the skill's cooldown that is left.</summary>
    public float GetSkillCooldownRate(int skillIndex) =>
        GetSkillConfig(skillIndex).cooldown is > 0 and var full ? Maths.Clamp01(skillCooldownList[skillIndex] / full) : 0;

    public void ResetSkillCooldown() => Array.Clear(skillCooldownList);

    public void ActiveSkill(int skillIndex)
    {
        // A locked skill, or one still cooling down, is ignored without any signal to the caller.
        if (IsSkillUnlocked(skillIndex) && skillCooldownList[skillIndex] <= 0)
        {
            var skill = GetSkillConfig(skillIndex);
            skill.skillHandler.Active();
            skillCooldownList[skillIndex] = skill.cooldown;
        }
    }

    /// <summary>
    /// Counts the running skills so that they can share one aura. With two at once the first to end
    /// leaves the count at 1 and the aura on, and the second turns it off.
    /// </summary>
    public void BeginSkillEffect() => fxSkill.SetActive(++activeSkillCount > 0);

    public void EndSkillEffect()
    {
        // Held at zero because an extra call would otherwise leave -1, and the next
        // BeginSkillEffect would only reach 0 and show nothing.
        activeSkillCount = Math.Max(0, activeSkillCount - 1);
        fxSkill.SetActive(activeSkillCount > 0);
    }

    /// <summary>One volley's damage, with its one critical roll.</summary>
    public double GetShotDamage() => fakeHero.heroData.RollCritical(GetBuffedDamage(), out _);

    /// <summary>
    /// The critical roll is made once, here, so the whole laser shares its result.
    /// </summary>
    public void FireLaser(
        float damageRate, Template? fireEffectPrefab, Template? chargeEffectPrefab, Template? hitEffectPrefab, Action? onComplete) =>
        shootController.FireLaser(GetShotDamage() * damageRate, fireEffectPrefab, chargeEffectPrefab, hitEffectPrefab, onComplete);

    private void SetupSkills()
    {
        skillCooldownList = new float[GetSkillCount()];
        config.skillList.ForEach(skill => skill.skillHandler.SetJeep(this));
    }

    private void CountDownSkills()
    {
        // The ref writes straight into the array, where a plain loop variable would only change a
        // copy.
        foreach (ref var remaining in skillCooldownList.AsSpan())
        {
            remaining = Math.Max(0, remaining - Time.Delta);
        }
    }
}
