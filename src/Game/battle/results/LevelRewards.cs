/*
 * Works out what a won level pays: scrap that grows with the level's id, a fixed number of gems,
 * and the items that the level's fields name.
 */
namespace Roadhold.Battle;

/// <summary>What winning a campaign level pays.</summary>
public static class LevelRewards
{
    private const float FirstScrap = 200;
    private const float ScrapGrowth = 1.06f;
    private const int Gems = 5;
    private const int KeyCrate = 1;

    public static List<BonusItems> Of(LevelModel level)
    {
        // The cast cuts off the fraction: level 1 pays 200 scrap, and level 3 pays 224 out of
        // 224.72.
        List<BonusItems> rewards =
        [
            BonusItems.Of(BonusItemType.Scrap, (int)(FirstScrap * MathF.Pow(ScrapGrowth, level.id - 1))),
            BonusItems.Of(BonusItemType.Gem, Gems),
        ];
        // Here the level's field is the count and the id is fixed; for the weapon below it is the
        // other way round.
        AddItem(BonusItemType.Treasure, KeyCrate, level.treasureKey);
        AddItem(BonusItemType.ItemWeapon, level.itemID, 1);
        AddItem(BonusItemType.HeroCard, level.heroID, level.numbHeroCard);
        AddItem(BonusItemType.SkillItem, level.skillItemID, level.numbSkillItem);
        return rewards;

        void AddItem(BonusItemType type, int id, int count)
        {
            // A level leaves out a reward by keeping its id or count at zero.
            if (id > 0 && count > 0)
                rewards.Add(BonusItems.Of(type, count, id));
        }
    }

    /// <summary>An advertisement doubles currencies only, never a level's items.</summary>
    public static bool CanDouble(List<BonusItems> rewards) =>
        rewards.TrueForAll(reward => reward.bonusItemTypes is BonusItemType.Scrap or BonusItemType.Gem);
}
