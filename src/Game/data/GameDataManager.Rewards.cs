/*
 * Grants a reward by its type: weapons, pets, crates, hero cards, perks and skill items go to the
 * store that keeps them, the rest to the player's currencies. Both overloads end in the same
 * switch, so its limits on amount and rank hold for either form. The reward object is changed on
 * the way: its amount and rank are raised or cut to what is granted.
 */
namespace Roadhold.Data;

public sealed partial class GameDataManager
{
    public void ClaimBonusItemModel(BonusItems bonusItem, CurrencySource currencySource) =>
        ClaimBonusItemModel(OwedReward.ToGrant(bonusItem), currencySource);

    /// <summary>
    /// Turns a reward into owned things: the one grant of every reward, whether a popup reveals it or not. An unknown id grants
    /// nothing. Saving the player row is the caller's job.
    /// </summary>
    public void ClaimBonusItemModel(LevelBonusItemModel bonusItemModel, CurrencySource currencySource)
    {
        bonusItemModel.numbBonus = Math.Max(1, bonusItemModel.numbBonus);
        var id = (int)bonusItemModel.bonusValue;
        // The pieces are counted in an int, while the currency branch uses the uncut amount:
        // 3,000,000,000 gives a count of 2,147,483,647 but is passed on whole as currency.
        var count = (int)Math.Clamp(bonusItemModel.numbBonus, 0, int.MaxValue);
        var store = DudivoSaveGameManager.instance;
        // A case whose lookup finds nothing does not match, so that reward falls through to the
        // default branch with its own type.
        switch (bonusItemModel.bonusItemTypes)
        {
            case BonusItemType.ItemWeapon when GetItemWithId(id) is { } weapon:
                // GetItemWithId returns a copy, so setting the rank here leaves the catalogue's
                // weapon at its own.
                weapon.evolutionLevel = ClampRank(bonusItemModel, weapon.evolutionList);
                for (var i = 0; i < count; i++)
                    playerData.AddNewItems(weapon);
                break;
            case BonusItemType.Pet when PetManager.instance.GetPetDatawithID(id) is { } pet:
                for (var i = 0; i < count; i++)
                    PetManager.instance.AddNewPet(id, 1, ClampRank(bonusItemModel, pet.evolutionList));
                break;
            case BonusItemType.LootBox or BonusItemType.Treasure when LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is { } crate:
                store.AddTreasureKey(count, crate, 0);
                break;
            case BonusItemType.HeroCard:
                store.AddHeroCard(count, id);
                break;
            case BonusItemType.ResearchSkill when GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSkillWithID(id) is { } perk:
                store.AddReSearchSkill(perk, 1);
                break;
            case BonusItemType.SkillItem:
                SkillManager.GetInstance().CreditSkillItem(id, count);
                // The reload follows the credit, and is skipped when there is no in-game skill
                // manager.
                InGameSkillManager.GetInstance()?.ReladDada();
                break;
            default:
                playerData._playerdata.IncreaseCurrency(bonusItemModel.bonusItemTypes, bonusItemModel.numbBonus, currencySource);
                break;
        }
    }

    /// <summary>
    /// Stores the clamped rank in the reward and returns it: with 5 ranks, 0 becomes 1 and 7
    /// becomes 5. The list needs at least one rank, since Math.Clamp throws when the upper end is
    /// below 1.
    /// </summary>
    private static int ClampRank(LevelBonusItemModel reward, List<EvolutionLevel> ranks) =>
        reward.itemRank = Math.Clamp(reward.itemRank, 1, ranks.Count);
}
