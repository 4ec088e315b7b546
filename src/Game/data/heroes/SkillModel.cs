/*
 * Holds a skill's values at level 1 and the step that each further level adds; the getters combine
 * the two through AtLevel. Copies of a CharacterModel share these instances, so a level set
 * through one copy shows in the others.
 */
namespace Roadhold.Data;

/// <summary>A skill of a hero or pet. Its name and description are terms; damage and buffs are percentages.</summary>
public sealed class SkillModel
{
    public int skillID;
    public int level;
    public string name = "";
    public string description = "";
    public float coolDown;
    public float damage;
    public float duration;
    public float critBuf;
    public float atkRateBuff;
    public float armorBulf;
    public float bloodBulf;
    public float damageBuff;
    public float lvUpDamage;
    public float lvUpCritBuf;
    public float lvUpAtkRateBuff;
    public float lvUpArmorBulf;
    public float lvUpBloodBulf;
    public float lvUpDamageBuff;
    public string? iconItem;
    public Sprite? sprite;
    public string? spritePath;
    public SkillKind Kind;
    public int characterLevel;

    /// <summary>The rank that unlocks the skill.</summary>
    public int characterEvolution;

    public float GetSkillDamage() => AtLevel(damage, lvUpDamage);

    public float GetSkillDamageBulf() => AtLevel(damageBuff, lvUpDamageBuff);

    public float GetSkillRateBulf() => AtLevel(atkRateBuff, lvUpAtkRateBuff);

    public float GetSkillArmorBulf() => AtLevel(armorBulf, lvUpArmorBulf);

    public float GetSkillBloodBulf() => AtLevel(bloodBulf, lvUpBloodBulf);

    public float GetSkillCritBulf() => AtLevel(critBuf, lvUpCritBuf);

    /// <summary>
    /// Growth is linear: first 10 and step 2 at level 4 give 10 + 2 * 3 = 16.
    /// </summary>
    private float AtLevel(float first, float step)
    {
        // The raised level is stored, so merely reading a stat turns level 0 into 1. Unraised,
        // level 0 would give first - step.
        level = Math.Max(1, level);
        return first + step * (level - 1);
    }
}
