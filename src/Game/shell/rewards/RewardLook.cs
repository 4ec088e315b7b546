/*
 * Turns a reward into the name, icon and amount text that a BonusItemUI cell draws. The reward's
 * type picks the catalogue and its id the entry, while currencies go by type alone through
 * OfCurrency. Nothing is granted or changed here.
 */
namespace Roadhold.Shell;

/// <summary>How a reward is presented. Only weapons and pets have a rank.</summary>
public sealed record RewardLook(string Name, Sprite Icon, string Amount, int? Rank = null)
{
    /// <summary>
    /// Stands before a hero card count in place of the plus sign.
    /// </summary>
    private const string CardTag = "<sprite=12>";

    /// <summary>Null for a reward that no catalogue knows.</summary>
    public static RewardLook? Of(BonusItems reward)
    {
        var (id, type, amount) = (reward.itemID, reward.bonusItemTypes, $"+{reward.numbItems}");
        var data = GameDataManager.GetInstance();
        // An arm with a lookup matches only if the id is found, so an unknown id falls through to
        // null, on which PreviewBonusItem leaves its cell unchanged. Crates are named by their own
        // entry, but their icon comes from a call that is not given the id.
        return type switch
        {
            BonusItemType.ItemWeapon when data.GetItemWithId(id) is { } weapon =>
                new(Localization.Get(weapon.name), weapon.sprItem, amount, reward.itemRank),
            BonusItemType.LootBox or BonusItemType.Treasure when LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is { } crate =>
                new(Localization.Get(crate.name), GameAssetDataManager.Get<TreasureAssetData>().GetKey(), amount),
            BonusItemType.Pet when GameAssetDataManager.Get<PetAssetData>().GetPetAssetWithID(id) is { } pet =>
                new(pet.petName, pet.petIconspr, amount, reward.itemRank),
            BonusItemType.HeroCard when data.GetMainHeroWithId(id) is { } hero =>
                new(hero.name, GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(id), CardTag + reward.numbItems),
            BonusItemType.ResearchSkill when GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSkillWithID(id) is { } perk =>
                new(Localization.Get(perk.name), perk.sprItem, amount),
            BonusItemType.SkillItem when GameAssetDataManager.Get<ItemSupportAssetData>().GetItemWithID(id) is { } item =>
                new(Localization.Get(item.name), item.Image, amount),
            BonusItemType.Coins or BonusItemType.Gem or BonusItemType.ResearchPoint or BonusItemType.Scrap or BonusItemType.Punch =>
                OfCurrency(type, reward.numbItems),
            _ => null,
        };
    }

    /// <summary>
    /// Needs no id and leaves Rank null, which the cell draws with the frame of rank 1 and no
    /// stars.
    /// </summary>
    private static RewardLook OfCurrency(BonusItemType type, int count)
    {
        var money = GameAssetDataManager.Get<MoneyAssetData>();
        return new(money.GetMoneyName(type), money.GetMoneySprite(type), "+" + MPHelper.FormatGameMoney(count));
    }
}
