using SQLite;

namespace Roadhold.Data;

// A queued save holds the row, not its values: it writes what the row holds in the next frame.
public sealed partial class PlayerManager
{
    // Set while the rows in memory are older than the file's.
    private bool savesSuspended;
    private readonly HashSet<int> unknownHeroesLogged = [];

    public PlayerDataModel _playerdata { get; private set; } = null!;
    public PlayerSaveLoginDBModel _playerSaveLoginDBModel { get; private set; } = null!;
    public GameStatsDBModel _gameStatsDBModel { get; private set; } = null!;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public PlayerDataModel GetSavePlayerDataModel() => ds.ReadAll<PlayerDataModel>().FirstOrDefault() ?? new();

    public void SetPlayerData(PlayerDataModel row)
    {
        _playerdata = row;
        savesSuspended = false;
        ds.FirstOrInsert(() => row);
    }

    public PlayerSaveLoginDBModel GetPlayerSaveLoginDBModel() => ds.FirstOrInsert(() => new PlayerSaveLoginDBModel());

    public GameStatsDBModel GetGameStatsDBModel() => ds.FirstOrInsert(() => new GameStatsDBModel { id = 1, dayActive = 1 });

    public JeepDBModel GetJeepDBModel() => ds.FirstOrInsert(() => new JeepDBModel(1));

    /// <summary>Loads the login and statistics rows.</summary>
    public void GetPlayerData()
    {
        _playerSaveLoginDBModel = GetPlayerSaveLoginDBModel();
        _gameStatsDBModel = GetGameStatsDBModel();
        SaveGameController.PlayerSave = new PlayerSaveModel { UserId = _playerSaveLoginDBModel.userId ?? "" };
    }

    /// <summary>Fresh copies of the stored hero rows, by hero id. Rows of heroes that the catalogue lacks stay in the file only.</summary>
    public OrderedDictionary<int, MainHeroesDBModel> GetListMainHeroes() =>
        new(ds.ReadAll<MainHeroesDBModel>().Where(IsKnownHero).Select(row => KeyValuePair.Create(row.charID, row)));

    /// <summary>The stored weapon rows by instance id. The hero rows decide which are equipped.</summary>
    public OrderedDictionary<int, ItemsDBModel> GetListItemsDB()
    {
        var carried = ds.ReadAll<MainHeroesDBModel>().Select(hero => hero.itemWeapon).Where(id => id > 0).ToHashSet();
        var weapons = new OrderedDictionary<int, ItemsDBModel>();
        foreach (var row in ds.ReadAll<ItemsDBModel>())
        {
            row.equip = carried.Contains(row.counterID) ? 1 : 0;
            weapons[row.counterID] = row;
        }
        return weapons;
    }

    private bool IsKnownHero(MainHeroesDBModel row)
    {
        if (GameDataManager.GetInstance().GetMainHeroWithId(row.charID) != null)
            return true;
        if (unknownHeroesLogged.Add(row.charID))
            Log.Warning($"The stored hero {row.charID} is not in the hero catalogue; it is left out.");
        return false;
    }

    public MainHeroesDBModel? GetMainHeroWithID(int heroID) => Player.GetHeroDBModel(heroID);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public string GetCurrentDate() => GameClock.ToText(Device.Now.Date);

    public void SavePlayerData() => QueueUpsert(_playerdata);

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Queues an update of only the named columns of the player row.</summary>
    public void SavePlayerData(IReadOnlyDictionary<string, object?> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        Queue(() =>
        {
            var table = DBConnection.GetMapping<PlayerDataModel>();
            foreach (var (name, value) in columns)
            {
                var column = table.FindColumn(name) ?? throw new ArgumentException($"The player row has no column {name}.");
                DBConnection.Execute($"UPDATE {table.TableName} SET \"{column.Name}\" = ? WHERE {table.PK!.Name} = ?", value, _playerdata.id);
            }
        });
    }

    public void SavePlayerSaveLoginDBModel() => Queue(() => ds.Upsert(_playerSaveLoginDBModel));

    public void SaveGameStats() => Attempt(() => ds.Upsert(_gameStatsDBModel));

    public void SaveMainHeroes(MainHeroesDBModel row) => QueueUpsert(row);

    public void SaveJeep(JeepDBModel row) => QueueUpsert(row);

    public void SaveItems(ItemsDBModel row) => QueueUpsert(row);

    public void RemoveItems(ItemsDBModel row) => Queue(() => ds.Delete<ItemsDBModel>(row.counterID));

    /// <summary>Sets every owned hero back to level 1 in the idle mode.</summary>
    public void ResetIdle()
    {
        foreach (var hero in Player.listMainHeroesDB.Values)
        {
            hero.ResetIdle();
            SaveMainHeroes(hero);
        }
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Queues the deletion of all heroes, weapons, statistics and the jeep; the save must then be loaded again.</summary>
    public void ResetData() => Queue(() =>
    {
        ds.ForgetWrites();
        DBConnection.DeleteAll<MainHeroesDBModel>();
        DBConnection.DeleteAll<JeepDBModel>();
        DBConnection.DeleteAll<ItemsDBModel>();
        DBConnection.DeleteAll<GameStatsDBModel>();
    });

    /// <summary>Replaces whole tables in one transaction. Queued saves are then dropped until the save is loaded again.</summary>
    public void ReplaceTables(IReadOnlyDictionary<Type, List<object>> tables)
    {
        Dispatcher.Drain();
        ds.ForgetWrites();
        DBConnection.RunInTransaction(() =>
        {
            foreach (var (table, rows) in tables)
            {
                DBConnection.DeleteAll(DBConnection.GetMapping(table));
                rows.ForEach(row => DBConnection.InsertOrReplace(row));
            }

            // Rewards owed belong to the save that they were paid in: none comes with the new tables, none stays from the old.
            DBConnection.InsertOrReplace(OwedRewards.VoidRow());
        });
        ds.Commit();
        OwedRewards.VoidAll();
        savesSuspended = true;
    }

    private void QueueUpsert(object? row)
    {
        if (row == null)
            return;

        Queue(() => ds.Upsert(row));
        SaveGameKorrinManager.ChangeDataOnDB(row.GetType().Name);
    }

    private void Queue(Action write)
    {
        if (!savesSuspended)
            Dispatcher.Enqueue(() => Attempt(write));
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (SQLiteException failure)
        {
            Log.Error("Saving failed.", failure);
        }
    }
}
