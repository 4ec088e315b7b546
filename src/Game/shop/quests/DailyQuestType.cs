namespace Roadhold.Shop;

/// <summary>What a quest counts.</summary>
public enum DailyQuestType
{
    KillDudivo,
    UpgradeWeapon,
    FusionWeapon,
    UpgradeHero,
    FusionHero,
    OpenBox,
}
