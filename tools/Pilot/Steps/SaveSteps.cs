/*
 * Edits the player's save for a scenario: items, mode progress, line-ups, hero levels and the
 * tutorial switch. Each step hands its edit to Change, which makes sure that player data is
 * loaded, runs the edit, saves and lets frames run. Other step classes can call Change too, so the
 * order of loading, editing and saving is kept in one place.
 */
namespace Roadhold.Pilot;

/// <summary>The set-up steps that write to the save. A scene reads the save when it loads, so they belong before it.</summary>
internal static class SaveSteps
{
    private const int Slots = 4;
    private const int EmptySlot = -1;

    private static GameDataManager Data => GameDataManager.GetInstance();

    [Step("give")]
    private static void Give(GameHarness game, BonusItemType type, long count, int id = 0, int rank = 1) => Change(game, () =>
        Data.ClaimBonusItemModel(
            new LevelBonusItemModel { bonusItemTypes = type, numbBonus = count, bonusValue = id, itemRank = rank },
            CurrencySource.DailyGift));

    [Step("reach")]
    private static void Reach(GameHarness game, GameMode mode, int progress) => Change(game, () =>
    {
        GameModeDataManager record = mode switch
        {
            GameMode.Campaign => CampaignDataManager.GetInstance(),
            GameMode.Idle => IdleDataManager.GetInstance(),
            _ => throw new PilotException("Only campaign and idle have progress."),
        };
        // The wave goes back to zero along with the progress, so that one reached earlier is not
        // carried over.
        record.SetWave(0);
        record.SetProgress(progress);
    });

    [Step("field")]
    private static void Field(GameHarness game, params int[] heroIds) => Change(game, () =>
    {
        if (heroIds.Length is 0 or > Slots)
        {
            throw new PilotException($"A line-up has 1 to {Slots} heroes.");
        }

        Array.ForEach(heroIds, Own);
        foreach (var record in new GameModeDataManager[] { CampaignDataManager.GetInstance(), IdleDataManager.GetInstance() })
        {
            // UnlockSlot gets a zero-based index. The larger of the two numbers is used so that a
            // short line-up asks for no less than GetMaxSlot: a maximum of 2 with three heroes
            // passes 2, a maximum of 4 with one hero passes 3.
            record.UnlockSlot(Math.Max(record.GetMaxSlot(), heroIds.Length) - 1);
            // The line-up is filled to its full length, so heroes 5 and 7 become 5, 7, -1, -1. The
            // length check above keeps the repeat count from going negative, which would throw.
            record.SetLineup([.. heroIds, .. Enumerable.Repeat(EmptySlot, Slots - heroIds.Length)]);
        }
    });

    /// <summary>Gives every owned hero that campaign level.</summary>
    [Step("train")]
    private static void Train(GameHarness game, int level) => Change(game, () =>
    {
        foreach (var row in Data.playerData.listMainHeroesDB.Values)
        {
            // The level is set on both the hero's model and the owned row, as they are reached
            // separately; the row is what gets saved.
            Data.playerData.GetMainHeroWithId(row.charID)!.level = row.level = level;
            PlayerManager.GetInstance().SaveMainHeroes(row);
        }
    });

    [Step("skip-tutorials")]
    private static void SkipTutorials(GameHarness game) =>
        Change(game, () => GamePropertyAssetDBData.SetIntValue(GameConstant.ALLOW_TUT, 0));

    /// <summary>Makes a change once the save is loaded and a new one has had its first day's gifts, and lets it be written.</summary>
    public static void Change(GameHarness game, Action change)
    {
        if (Scenes.ActiveName == RoadholdGame.FirstScene)
        {
            game.RunUntil(() => Data.playerData?._playerdata.lastTimePlay?.Length > 0, what: "the save to load");
        }
        else if (Data.playerData is null)
        {
            SaveLoader.Load();
        }

        // If the change throws, the save call below is not reached, but whatever it had already
        // altered in memory stays altered.
        change();
        Data.playerData!.SavePlayerData();
        game.RunFrames();
    }

    private static void Own(int heroId)
    {
        var player = Data.playerData;
        if (player.GetHeroDBModel(heroId) is null)
        {
            // Only a hero not yet owned gets here, so fielding the same one again adds no second
            // starter weapon.
            var hero = player.GetMainHeroWithId(heroId) ?? throw new PilotException($"There is no hero {heroId}.");
            player.AddHero(hero).itemWeapon = player.AddStarterWeapon();
        }
    }
}
