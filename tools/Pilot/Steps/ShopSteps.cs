/*
 * Prepares daily quests and the gift count, and asserts how much of an item the player holds.
 * Every step runs inside SaveSteps.Change, so the save is loaded before it is touched and written
 * afterwards. Owns changes nothing itself and uses that route for the loaded data; a mismatch
 * throws a PilotException, which leaves before the save is written.
 */
namespace Roadhold.Pilot;

/// <summary>Sets up quests and gifts, and checks what the player owns.</summary>
internal static class ShopSteps
{
    private static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Puts the first quest of each of these types into today's slots.</summary>
    [Step("quests")]
    private static void Quests(GameHarness game, params DailyQuestType[] types) => SaveSteps.Change(game, () =>
    {
        var all = GameAssetDataManager.Get<DailyQuestAssetData>().questList;
        foreach (var (slot, type) in types.Index())
        {
            // The position in the argument list becomes the quest's ID, while configID is the
            // place of the first quest of that type in the asset list. Two types thus write quests
            // 0 and 1, and this loop leaves higher IDs alone.
            var row = new DailyQuestDBModel { questID = slot, configID = all.FindIndex(quest => quest.type == type) };
            DailyQuestDataManager.Instance.SaveQuestData(row);
        }
    });

    [Step("quest-progress")]
    private static void QuestProgress(GameHarness game, DailyQuestType type, int count) =>
        SaveSteps.Change(game, () => DailyQuestDataManager.Instance.UpdateQuestProgress(type, count));

    /// <summary>
    /// Sets the count outright instead of adding to it, so repeating the step gives the same
    /// result.
    /// </summary>
    [Step("gifts-claimed")]
    private static void GiftsClaimed(GameHarness game, int count) => SaveSteps.Change(game, () => Player.gift7day = count);

    [Step("owns")]
    private static void Owns(GameHarness game, BonusItemType type, double count, int id = 0) => SaveSteps.Change(game, () =>
    {
        // Weapons and pets are counted by entry, where id 0 stands for all of them: with id 7,
        // only entries with that id count. Treasure and LootBox read the same key count, so keys
        // of one id satisfy either type. A research skill gives its current level, or 0 if the
        // player's list lacks it.
        var held = type switch
        {
            BonusItemType.Gem => Player.diamond,
            BonusItemType.Coins => Player.money,
            BonusItemType.Scrap => Player.scrap,
            BonusItemType.ResearchPoint => Player.reSearchPoint,
            BonusItemType.HeroCard => DudivoSaveGameManager.instance.GetHeroCard(id),
            BonusItemType.Treasure => DudivoSaveGameManager.instance._treasureSaveData.GetTreasureKey(id),
            BonusItemType.LootBox => DudivoSaveGameManager.instance._treasureSaveData.GetTreasureKey(id),
            BonusItemType.Punch => Player.punch,
            BonusItemType.ItemWeapon => GameDataManager.GetInstance().playerData.listAllItemsDB.Values.Count(weapon => id == 0 || weapon.id == id),
            BonusItemType.Pet => PetManager.instance.listPet.Count(pet => id == 0 || pet.petDBModel.petID == id),
            BonusItemType.ResearchSkill =>
                DudivoSaveGameManager.instance.listReSearchSkillModel.Find(perk => perk.skillID == id)?.curLevel ?? 0,
            BonusItemType.SkillItem => SkillManager.GetInstance().GetSkillItemDBModel(id).numb,
            _ => throw new PilotException($"{type} cannot be counted."),
        };
        // The match must be exact, so holding more than the stated count fails as well; the
        // message tells what was found.
        if (held != count)
        {
            throw new PilotException($"The player owns {held}.");
        }
    });
}
