using SQLite;

namespace Roadhold.Data;

/// <summary>The tables of the save, one per row class, and the bringing up to date of older files.</summary>
public static class Schema
{
    public static IReadOnlyList<Type> Tables { get; } =
    [
        typeof(PlayerDataModel), typeof(PlayerSaveLoginDBModel), typeof(GameStatsDBModel), typeof(SkillItemDBModel),
        typeof(ItemsDBModel), typeof(MainHeroesDBModel), typeof(JeepDBModel), typeof(HeroCardModel),
        typeof(ReSearchSkillSaveModel), typeof(GamePropertyDB), typeof(IAPStoreDBModel), typeof(SubscriptionDBModel),
        typeof(PetDBModel), typeof(LootBoxDBModel), typeof(BHLineUPDBModel), typeof(IdleDataModel),
        typeof(AutoDataModel), typeof(CampaignDataModel), typeof(DailyQuestDBModel),
    ];

    /// <summary>Creates the table if it is missing; then the mapper adds any missing column and the key's index.</summary>
    public static void Ensure(SQLiteConnection connection, Type rowClass)
    {
        var table = connection.GetMapping(rowClass);
        var columns = string.Join(",\n", table.Columns.Select(Declare));
        connection.Execute($"create table if not exists \"{table.TableName}\"(\n{columns})");
        connection.CreateTable(rowClass);
    }

    /// <summary>Reads columns that only older saves have; null when this save lacks them or has no row.</summary>
    public static T? ReadLegacy<T>(SQLiteConnection connection, string query) where T : class, new()
    {
        try
        {
            return connection.Query<T>(query).FirstOrDefault();
        }
        catch (SQLiteException)
        {
            return null;
        }
    }

    // The mapper's own declaration makes no difference between 32-bit and 64-bit columns.
    private static string Declare(TableMapping.Column column)
    {
        var type = column.ColumnType == typeof(long) ? "bigint" : Orm.SqlType(column, false, false);
        return $"\"{column.Name}\" {type}{(column.IsPK ? " primary key not null" : "")}";
    }
}
