/*
 * Links each perk to the formula it improves; ReSearchSkillManager looks up learned perks by this
 * value and takes the first match.
 */
namespace Roadhold.Data;

/// <summary>What a research perk improves.</summary>
public enum ReSearchSkillType
{
    Gold = 0,
    BaseDamage = 1,
    Pistol = 2,
    Smg = 3,
    Shotgun = 4,
    Assault = 5,
    Sniper = 6,
    Scifi = 7,
    HeadShot = 8,
    Missile = 9,
    ReasearchPointPrestige = 12,
    HeroCostUpgrade = 13,
    BossChangeIncrease = 14,
    AttackSpeed = 15,
    DieTime = 16,
    ProtectTime = 17,
    SkipLevel = 18,
    /// <summary>
    /// What PerkTypeOf returns for a weapon type without its own perk.
    /// </summary>
    NoThing = 19,
}
