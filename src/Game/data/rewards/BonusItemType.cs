/*
 * Sorts rewards by kind; OwedRewards stores the member names as text, so renaming one makes saved
 * records that hold it unreadable.
 */
namespace Roadhold.Data;

/// <summary>What a reward grants.</summary>
public enum BonusItemType
{
    ItemWeapon = 0,
    LootBox = 7,
    Coins = 11,
    Gem = 12,
    Treasure = 13,
    ResearchPoint = 14,
    Scrap = 17,
    Pet = 23,
    HeroCard = 25,
    ResearchSkill = 26,
    Punch = 27,
    SkillItem = 28,
}
