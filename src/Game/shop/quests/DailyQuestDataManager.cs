/*
 * Holds the day's quests in memory and in the save. LoadData comes first: it reads the rows and
 * draws a new set unless they make five different quests. UpdateQuestProgress then advances the
 * rows in place and raises OnChangeDailyQuest, on which the cells redraw from the same row
 * objects. Progress on kill quests is written in batches by SaveLoop, and other changes go to the
 * save at once.
 */
namespace Roadhold.Shop;

/// <summary>Today's five quests: draws them, advances them and keeps them in the save.</summary>
public sealed class DailyQuestDataManager
{
    public const int MAX_QUEST = 5;
    public const float ProgressUpdateInterval = 0.5f;

    private static DailyQuestDataManager? instance;

    // Kills come too fast to be written one by one, so their rows wait here for the save loop.
    private readonly HashSet<DailyQuestDBModel> unsavedKills = [];
    private List<DailyQuestDBModel> listDailyQuestDBModel = [];
    private DailyQuestAssetData? dailyQuestAssetData;

    /// <summary>
    /// The manager is no component, so this loop gives it a timer and word of the game's closing.
    /// </summary>
    private DailyQuestDataManager() => Persistent.Create<SaveLoop>(nameof(DailyQuestDataManager));

    public static DailyQuestDataManager Instance => instance ??= new();

    private static DataService ds => PlayerManager.GetInstance().ds;

    public void LoadData()
    {
        dailyQuestAssetData = GameAssetDataManager.Get<DailyQuestAssetData>();
        // The waiting rows belong to the list about to be replaced. Written later, they would put
        // old progress over what is read next.
        unsavedKills.Clear();
        listDailyQuestDBModel = ds.ReadAll<DailyQuestDBModel>().FindAll(row => row.questID is >= 0 and < MAX_QUEST);
        SortQuestData();
        if (!IsQuestDataValid())
        {
            ResetDailyQuestData();
        }
    }

    /// <summary>Draws five different quests in place of the old ones.</summary>
    public void ResetDailyQuestData()
    {
        if (dailyQuestAssetData is null)
        {
            return;
        }

        // The save, the list and the waiting kills are emptied together: an old row left waiting
        // would be written back by the next SaveEnemyKillProgress.
        ds.connection.DeleteAll<DailyQuestDBModel>();
        listDailyQuestDBModel.Clear();
        unsavedKills.Clear();
        // Shuffling the places in the list, rather than drawing five times, rules out repeats.
        // With eight quests, an order starting 6, 2, 7, 0, 4 fills slots 0 to 4. A list shorter
        // than five fills fewer slots.
        var choice = Enumerable.Range(0, dailyQuestAssetData.questList.Count).ToList();
        Rng.Shuffle(choice);
        foreach (var (slot, configID) in choice.Take(MAX_QUEST).Index())
        {
            SaveQuestData(new DailyQuestDBModel { questID = slot, configID = configID });
        }
    }

    /// <summary>Advances every unclaimed quest of a type.</summary>
    public void UpdateQuestProgress(DailyQuestType questType, int valueCount)
    {
        var changed = false;
        foreach (var row in listDailyQuestDBModel)
        {
            // The stored status decides, so a completed row gains nothing more, just like a
            // claimed one. A count of zero or less changes nothing and raises no event.
            if (valueCount > 0 && ConfigOf(row) is { } config && config.type == questType && row.status == (int)DailyQuestStatus.Doing)
            {
                Advance(row, config, valueCount);
                changed = true;
            }
        }

        // Raised once after the loop, so that listeners find the matching rows already advanced
        // and may change the list without breaking the loop over it.
        if (changed)
        {
            GameEvent.OnChangeDailyQuest?.Invoke();
        }
    }

    public void SaveEnemyKillProgress()
    {
        foreach (var row in unsavedKills)
        {
            ds.Upsert(row);
        }

        unsavedKills.Clear();
    }

    public List<DailyQuestDBModel> GetActiveQuestList() => [.. listDailyQuestDBModel];

    public DailyQuestDBModel? GetQuestData(int questID) => listDailyQuestDBModel.Find(row => row.questID == questID);

    public DailyQuestConfig? GetQuestConfig(int questID) => GetQuestData(questID) is { } row ? ConfigOf(row) : null;

    public string GetQuestDescription(DailyQuestConfig? config) =>
        string.IsNullOrEmpty(config?.description) ? "" : Localization.Format(config.description, config.require);

    public bool HasQuestToClaim()
    {
        foreach (var row in listDailyQuestDBModel)
        {
            if (ConfigOf(row)?.StatusOf(row) == DailyQuestStatus.Completed)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Ignores an unknown slot and raises no event, which is left to the caller.
    /// </summary>
    public void SetQuestStatus(int questID, DailyQuestStatus status)
    {
        if (GetQuestData(questID) is { } row)
        {
            row.status = (int)status;
            ds.Upsert(row);
        }
    }

    /// <summary>Stores a row in its slot. The row object already there stays, since the quest popup holds on to it.</summary>
    public void SaveQuestData(DailyQuestDBModel row)
    {
        if (GetQuestData(row.questID) is { } held)
        {
            (held.configID, held.currentValue, held.status) = (row.configID, row.currentValue, row.status);
        }
        else
        {
            listDailyQuestDBModel.Add(row);
            SortQuestData();
        }

        ds.Upsert(row);
    }

    private void Advance(DailyQuestDBModel row, DailyQuestConfig config, int count)
    {
        row.currentValue = Saturating.Add(row.currentValue, count, config.require);
        // Must follow the new value: StatusOf turns Doing into Completed once currentValue has
        // reached the target.
        row.status = (int)config.StatusOf(row);
        if (config.type == DailyQuestType.KillDudivo)
        {
            unsavedKills.Add(row);
        }
        else
        {
            ds.Upsert(row);
        }
    }

    /// <summary>
    /// Null before the asset is loaded, or when the row's configID lies outside the quest list.
    /// </summary>
    private DailyQuestConfig? ConfigOf(DailyQuestDBModel row) => dailyQuestAssetData?.questList.ElementAtOrDefault(row.configID);

    private void SortQuestData() => listDailyQuestDBModel.Sort((first, second) => first.questID.CompareTo(second.questID));

    /// <summary>
    /// Two rows with the same config, or one whose config is not found, bring the count down to 4,
    /// and LoadData then draws anew.
    /// </summary>
    private bool IsQuestDataValid() => listDailyQuestDBModel.Select(ConfigOf).OfType<DailyQuestConfig>().Distinct().Count() == MAX_QUEST;

    private sealed class SaveLoop : Component
    {
        protected override void Start() => StartRoutine(Run());

        /// <summary>
        /// Kills since the last round of the loop are still waiting when the game closes, and would
        /// be lost without this.
        /// </summary>
        protected override void OnApplicationQuit() => Instance.SaveEnemyKillProgress();

        private static IEnumerator<Wait> Run()
        {
            while (true)
            {
                yield return Wait.RealSeconds(ProgressUpdateInterval);
                Instance.SaveEnemyKillProgress();
            }
        }
    }
}
