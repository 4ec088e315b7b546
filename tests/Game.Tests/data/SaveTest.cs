using SQLite;

namespace Roadhold.Tests;

/// <summary>A new save, loaded, in an empty scene.</summary>
public abstract class SaveTest : IDisposable
{
    /// <summary>From the splash screen into home and through its heroes, weapons and shop.</summary>
    protected const string ThroughHome = """
        skip-tutorials
        scene Splash
        until "Click to play"
        click btnStart
        until-no LoadingCover
        click tabHeroes
        wait 1
        click tabItem
        wait 1
        click tabShop
        wait 1
        """;

    protected SaveTest() => SaveLoader.Load();

    protected static GameDataManager Hub => GameDataManager.GetInstance();

    protected static PlayerModel Player => Hub.playerData;

    protected static PlayerDataModel Wallet => Player._playerdata;

    protected static DudivoSaveGameManager Store => DudivoSaveGameManager.instance;

    protected static SQLiteConnection Db => PlayerManager.GetInstance().DBConnection;

    protected GameHarness Game { get; } = new(new HarnessOptions { FirstScene = null });

    protected string SavePath => Path.Combine(Game.Host.DataFolder, PlayerManager.DB_NAME);

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Grant(BonusItemType type, int count, int id = 0, int rank = 1) =>
        Hub.ClaimBonusItemModel(BonusItems.Of(type, count, id, rank), CurrencySource.Other);

    protected void Restart()
    {
        Game.Restart();
        SaveLoader.Load();
    }

    /// <summary>Edits the file between two runs, as a player with a database tool would, and loads it again.</summary>
    protected void RestartEdited(string statements, params object[] values)
    {
        Game.Restart();
        using (var editor = new SQLiteConnection(SavePath))
        {
            var next = 0;
            foreach (var statement in statements.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var count = statement.Count(letter => letter == '?');
                editor.Execute(statement, values[next..(next + count)]);
                next += count;
            }
        }

        SaveLoader.Load();
    }

    /// <summary>Asks a copy of the files as they lie on the disk, which is what a kill at this moment would leave.</summary>
    protected T Committed<T>(string query)
    {
        using var outside = CopyOfSave("committed");
        return outside.ExecuteScalar<T>(query);
    }

    protected SQLiteConnection CopyOfSave(string name) => SaveCut.Copy(Game.Host.DataFolder, name);
}
